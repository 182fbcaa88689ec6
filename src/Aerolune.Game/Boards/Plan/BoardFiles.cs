namespace Aerolune.Game.Boards;

/// <summary>The board files of the content folder.</summary>
public static class BoardFiles
{
    /// <summary>The address of every board, in a fixed order.</summary>
    public static IEnumerable<string> All() => Directory.GetDirectories(Content.PathOf("boards")).Order(StringComparer.Ordinal)
        .SelectMany(folder => Content.List($"boards/{Path.GetFileName(folder)}", "*.board"));

    /// <summary>Reads a board that can be played.</summary>
    /// <exception cref="ContentException">The file is missing, unreadable or unplayable.</exception>
    public static BoardPlan Read(string address)
    {
        try
        {
            var plan = BoardParser.Parse(Content.ReadText(address));
            var problems = string.Join(' ', BoardValidator.Problems(plan));
            return problems.Length == 0 ? plan : throw new ContentException(address, problems);
        }
        catch (BoardFormatException error)
        {
            throw new ContentException(address, error.Message);
        }
    }
}
