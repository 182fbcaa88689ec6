/*
 * Turns the text of a board into a BoardPlan in one pass over its lines, with a joining step at
 * the end. Parse makes one parser whose fields gather the settings, props and road squares, while
 * ReadLine passes each line on as a setting or as a row of the grid. Strips are joined only once
 * the whole grid is read, since a runway going up or down the board spans several rows. Whether
 * the board can be played is judged not here but by BoardValidator.
 */
namespace Aerolune.Game.Boards;

/// <summary>Reads the text of a board file; docs/boards.md describes it.</summary>
public sealed class BoardParser
{
    /// <summary>
    /// Holds one entry for each road, so a crossing such as ^+&gt; puts two tiles on the same cell.
    /// </summary>
    readonly List<BoardTile> squares = [];
    readonly Dictionary<Cell, PropKind> props = [];
    BoardSettings settings = new();
    int columns;
    int rows;
    int lineNumber;

    BoardParser()
    {
    }

    /// <exception cref="BoardFormatException">The text is not a board.</exception>
    public static BoardPlan Parse(string text)
    {
        var parser = new BoardParser();
        // Text from a # onwards is dropped first, so no value can contain one. Trim also takes off
        // the carriage return that Windows line ends leave.
        foreach (var line in text.Split('\n')) parser.ReadLine(line.Split('#')[0].Trim());
        if (parser.rows == 0) throw new BoardFormatException("The board has no grid.");
        return new BoardPlan(parser.columns, parser.rows, parser.JoinStrips(), parser.props, parser.settings);
    }

    void ReadLine(string line)
    {
        // Counted before the line is read, blank lines included, so that Fault names lines from 1.
        lineNumber++;
        // A colon makes the line a setting even between grid rows; further colons stay in the
        // value.
        if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value]) ReadSetting(name, value);
        else if (line.Length > 0) ReadRow(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// A repeated setting replaces the earlier value, except that each tip is added to the list.
    /// </summary>
    void ReadSetting(string name, string value) => settings = name switch
    {
        "landscape" => settings with { Landscape = value },
        "seed" => settings with { Seed = ReadNumber(value) },
        "truck-pause" => settings with { TruckPause = ReadRange(value) },
        "truck-convoy" => settings with { TruckConvoy = ReadRange(value) },
        "hangar-pause" => settings with { HangarPause = ReadRange(value) },
        "tip" => settings with { Tips = [.. settings.Tips, ReadTip(value)] },
        _ => throw Fault($"there is no setting \"{name}\""),
    };

    /// <summary>
    /// A number too large for an int fails TryParse and so ends in the same fault as letters do.
    /// </summary>
    int ReadNumber(string text) =>
        int.TryParse(text, out var number) && number >= 0 ? number : throw Fault($"\"{text}\" is not a whole number");

    WholeRange ReadRange(string text)
    {
        var ends = text.Split('-', 2);
        // A lone number is both ends at once: 5 becomes 5 to 5, while 20-30 becomes 20 to 30.
        var range = new WholeRange(ReadNumber(ends[0]), ReadNumber(ends[^1]));
        return range.Min <= range.Max ? range : throw Fault($"the range \"{text}\" runs backwards");
    }

    /// <summary>
    /// Reads "upgrade-intro 3,2 Key up-left", then optionally "at-start" and a number of seconds: the condition, the
    /// button's square (column and row, counted from 1), the text's key, the bubble's corner, whether it shows at once and
    /// how long it stays.
    /// </summary>
    BoardTip ReadTip(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var condition, var square, var key, var corner, .. var rest])
            throw Fault($"the tip \"{text}\" needs a condition, a square, a text key and a corner");
        var place = square.Split(',');
        // Malformed text becomes 0,0, which the next check refuses along with real values below 1.
        // A square beyond the grid passes here, but the validator reports it because no button
        // stands there.
        var (column, row) = place.Length == 2 && int.TryParse(place[0], out var c) && int.TryParse(place[1], out var r) ? (c, r) : (0, 0);
        if (column < 1 || row < 1)
            throw Fault($"\"{square}\" is not a square such as 3,2");
        var tip = new BoardTip(TipCondition(condition), new Cell(column - 1, row - 1), key, TipCorner(corner));
        foreach (var word in rest)
            tip = word == "at-start" ? tip with { AtStart = true } : tip with { Seconds = ReadNumber(word) };
        return tip;
    }

    TutorialInstructor.TutorialDisplayCondition.ConditionType TipCondition(string name) => name switch
    {
        "rv-intro" => TutorialInstructor.TutorialDisplayCondition.ConditionType.IngameRVIntro,
        "upgrade-intro" => TutorialInstructor.TutorialDisplayCondition.ConditionType.UpgradeIntro,
        _ => throw Fault($"there is no tip condition \"{name}\""),
    };

    FollowingSpeechTooltip.ToolTipPos TipCorner(string name) => name switch
    {
        "up-left" => FollowingSpeechTooltip.ToolTipPos.UpLeft,
        "up-right" => FollowingSpeechTooltip.ToolTipPos.UpRight,
        "down-left" => FollowingSpeechTooltip.ToolTipPos.DownLeft,
        "down-right" => FollowingSpeechTooltip.ToolTipPos.DownRight,
        _ => throw Fault($"there is no corner \"{name}\""),
    };

    void ReadRow(string[] words)
    {
        if (rows == 0) columns = words.Length;
        if (words.Length != columns) throw Fault($"this row has {words.Length} squares where the first has {columns}");
        // Until it is raised below, rows is the index of the row being read.
        for (var column = 0; column < columns; column++) ReadSquare(words[column], new Cell(column, rows));
        rows++;
    }

    void ReadSquare(string word, Cell cell)
    {
        if (word == ".") return;
        if (word.Length == 1 && Enum.IsDefined((PropKind)word[0])) props[cell] = (PropKind)word[0];
        else squares.AddRange(word.Split('+').Select(road => ReadRoad(road, cell) ?? throw Fault($"\"{word}\" is not a square")));
    }

    static BoardTile? ReadRoad(string text, Cell cell)
    {
        // Without a known kind character in front, the whole text is taken as arrows: G^ is a gate
        // facing north, ^> a taxiway fork whose Heading is its first arrow.
        var kind = text.Length > 0 && Enum.IsDefined((TileKind)text[0]) ? (TileKind)text[0] : TileKind.Taxiway;
        var arrows = kind == TileKind.Taxiway ? text : text[1..];
        var exits = arrows.Select(Headings.FromArrow).OfType<Heading>().Distinct().ToList();
        var mostExits = kind == TileKind.Taxiway ? 3 : 1;
        // Unknown characters and repeated arrows leave fewer exits than arrows, so ^^ gives null.
        // An empty part, as in ^+, fails for want of an exit.
        return exits.Count == arrows.Length && exits.Count >= 1 && exits.Count <= mostExits ? new BoardTile(kind, cell, exits) : null;
    }

    /// <summary>Replaces each run of runway or truck-road squares with its first square, lengthened.</summary>
    List<BoardTile> JoinStrips()
    {
        var strips = squares.Where(tile => tile.IsStrip).Select(tile => (tile.Kind, tile.Heading, tile.Cell)).ToHashSet();
        bool Continues(BoardTile tile, int steps) => strips.Contains((tile.Kind, tile.Heading, tile.Cell.Step(tile.Heading, steps)));

        // Drops each strip square that has its like just behind it. Of three L> squares in a row
        // only the first stays, and the loop below lengthens it to 3. Other tiles are not in the
        // set, so they stay at length 1.
        var tiles = squares.Where(tile => !Continues(tile, -1)).ToList();
        foreach (var tile in tiles)
        {
            while (Continues(tile, tile.Length)) tile.Length++;
        }
        return tiles;
    }

    BoardFormatException Fault(string problem) => new($"Line {lineNumber}: {problem}.");
}
