using System.Text.Json;

namespace Aerolune.Game.Foundation;

/// <summary>
/// The files the text table is built from: <c>LANGUAGE/AREA.json</c>, each one flat object of keys and texts.
/// Notes for translators go in the folder <c>description</c>. The build's table maker compiles this file too.
/// </summary>
public sealed class TextSources
{
    readonly List<(string File, string Problem)> problems = [];

    public TextSources(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories) : [];
        foreach (var path in files.Order(StringComparer.Ordinal)) Read(path, Path.GetRelativePath(folder, path).Replace('\\', '/'));
    }

    /// <summary>For each key, its cells by column.</summary>
    public SortedDictionary<string, Dictionary<string, Cell>> Rows { get; } = new(StringComparer.Ordinal);

    /// <summary>What could not be taken in, with files named from the texts folder.</summary>
    public IReadOnlyList<(string File, string Problem)> Problems => problems;

    void Read(string path, string file)
    {
        if (Localization.ColumnOf(file.Split('/')[0]) is not { } column)
        {
            problems.Add((file, $"its folder must be one of {string.Join(", ", Localization.Languages)} or description"));
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object) problems.Add((file, "it must hold one object"));
            else foreach (var member in document.RootElement.EnumerateObject()) Add(member, column, file);
        }
        catch (JsonException error)
        {
            problems.Add((file, $"line {error.LineNumber + 1}: {error.Message.Split(" LineNumber: ")[0]}"));
        }
    }

    void Add(JsonProperty member, string column, string file)
    {
        if (member.Value.ValueKind != JsonValueKind.String)
        {
            problems.Add((file, $"\"{member.Name}\" must be a text"));
            return;
        }

        if (!Rows.TryGetValue(member.Name, out var cells)) Rows.Add(member.Name, cells = []);
        if (!cells.TryAdd(column, new Cell(member.Value.GetString()!, file)))
            problems.Add((file, $"\"{member.Name}\" is already in {cells[column].File}"));
    }

    public readonly record struct Cell(string Text, string File);
}
