namespace Aerolune.Game.Dev;

/// <summary>A developer's request to play a board file of their own in the level-editor scene instead of the game.</summary>
/// <param name="BoardFile">The board's file, anywhere on the disk.</param>
public sealed record LevelEditorStart(string BoardFile)
{
    /// <summary>The request of the running app; only a developer's run honours one.</summary>
    public static LevelEditorStart? Current => App.Current.IsDeveloperRun ? App.Current.Find<LevelEditorStart>() : null;

    /// <summary>Reads a board that can be played.</summary>
    /// <exception cref="BoardFormatException">The file cannot be read, or the board is not one that can be played.</exception>
    public static BoardPlan ReadBoard(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new BoardFormatException($"The board {file} cannot be read: {exception.Message}");
        }

        BoardPlan plan;
        try
        {
            plan = BoardParser.Parse(text);
        }
        catch (BoardFormatException error)
        {
            throw new BoardFormatException($"The board {file} cannot be played: {error.Message}");
        }

        var problems = string.Join(' ', BoardValidator.Problems(plan));
        return problems.Length == 0 ? plan : throw new BoardFormatException($"The board {file} cannot be played: {problems}");
    }
}
