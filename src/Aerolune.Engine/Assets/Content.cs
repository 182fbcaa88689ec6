using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Aerolune.Engine.Assets;

/// <summary>Reads the files of the content folder, by paths with forward slashes.</summary>
public static class Content
{
    public static string PathOf(string file) => Path.Combine(App.Current.ContentFolder, file);
    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(PathOf(file)) : throw new ContentException(file, "the file is missing");

    /// <summary>Reads a JSON file strictly, whatever the context's own options: an unknown field is an error.</summary>
    public static T Read<T>(string file, JsonTypeInfo<T> type)
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(ReadText(file), StrictJson.For(type.Options).GetTypeInfo(typeof(T)))
                ?? throw new ContentException(file, "the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"line {error.LineNumber + 1}, at {error.Path}: {error.Message.Split(" Path: ")[0]}");
        }
    }

    /// <summary>The files of a folder that match the pattern, in a fixed order.</summary>
    public static List<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern).Select(path => $"{folder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal)]
        : [];
}
