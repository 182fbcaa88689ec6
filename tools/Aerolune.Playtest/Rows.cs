using System.Text.Encodings.Web;
using System.Text.Json;

namespace Aerolune.Playtest;

/// <summary>Results go to standard output, one JSON object a line; the game's errors go to standard error.</summary>
public static class Rows
{
    static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Print(object row) => Console.WriteLine(JsonSerializer.Serialize(row, Form));

    /// <summary>Prints the errors that the game logged; true when there were any.</summary>
    public static bool PrintErrors(HeadlessHost host)
    {
        foreach (var error in host.Errors) Console.Error.WriteLine(error);
        return host.Errors.Any();
    }
}
