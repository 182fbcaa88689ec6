/*
 * Checks boards written as text. BoardParser turns the text into a plan or throws a
 * BoardFormatException with the line at fault, and BoardValidator then lists what would keep a
 * parsed plan from being played. Most validator cases start from one sound board and replace a
 * piece of it, so a single edit causes the problem expected.
 */
using Aerolune.Game.Boards;

namespace Aerolune.Game.Tests.Boards;

public class BoardFileTests
{
    /// <summary>
    /// Five rows of five squares. Problems count rows and columns from 1, so the "v" that ends the
    /// first row is row 1, column 5.
    /// </summary>
    const string Sound = """
        Lv . >  > v
        Lv . ^  . Tv
        Lv . G^ p Tv
        Lv t ^  . Tv
        >  > ^  . Tv
        """;

    [Fact]
    public void ASoundBoardHasNoProblems() => Assert.Empty(BoardValidator.Problems(BoardParser.Parse(Sound)));

    [Fact]
    public void EveryShippedBoardCanBePlayed()
    {
        using var host = new HeadlessHost();

        // ToList makes every board be read; on the lazy query NotEmpty would stop after the first.
        Assert.NotEmpty(BoardFiles.All().Select(BoardFiles.Read).ToList());
    }

    /// <summary>
    /// One edit can cause several problems, as the first two cases show, so the test looks for its
    /// message among them. A tip's square is written column first: "2,1" is reported as row 1,
    /// column 2.
    /// </summary>
    [Theory]
    [InlineData(">  > v", ">  > ^", "At row 1, column 5: dead end.")]
    [InlineData(">  > v", ">  > ^", "At row 1, column 1: no way to a take-off.")]
    [InlineData(">  > ^  .", ">  v ^  .", "At row 3, column 3: no plane can reach this gate.")]
    [InlineData("G^ p", "G^ .", "At row 3, column 3: a gate needs one waiting area beside it.")]
    [InlineData("^  . Tv\nLv .", "^  Kv Tv\nLv .", "At row 2, column 4: a truck road must run from edge to edge.")]
    [InlineData("Lv t", "Lv .", "The board needs exactly one tower.")]
    [InlineData("Lv . >  > v", "tip: upgrade-intro 2,1 Hi up-left\nLv . >  > v",
        "At row 1, column 2: the tip \"Hi\" needs a gate, a fuel stop, a hold or a fork to point at.")]
    public void ProblemsNameTheirPlace(string before, string after, string problem) =>
        Assert.Contains(problem, BoardValidator.Problems(BoardParser.Parse(Sound.Replace(before, after))));

    /// <summary>
    /// These texts fail in the parser, before any validation, and the whole message must match. Tip
    /// squares start at 1, which is why "0,1" is refused.
    /// </summary>
    [Theory]
    [InlineData("# nothing", "The board has no grid.")]
    [InlineData("> >\n>", "Line 2: this row has 1 squares where the first has 2.")]
    [InlineData("> G<>", "Line 1: \"G<>\" is not a square.")]
    [InlineData("> >+", "Line 1: \">+\" is not a square.")]
    [InlineData("colour: red", "Line 1: there is no setting \"colour\".")]
    [InlineData("truck-pause: 9-3", "Line 1: the range \"9-3\" runs backwards.")]
    [InlineData("tip: rv-intro 1,1 Key", "Line 1: the tip \"rv-intro 1,1 Key\" needs a condition, a square, a text key and a corner.")]
    [InlineData("tip: nobody 1,1 Key up-left", "Line 1: there is no tip condition \"nobody\".")]
    [InlineData("tip: rv-intro 0,1 Key up-left", "Line 1: \"0,1\" is not a square such as 3,2.")]
    [InlineData("tip: rv-intro 1,1 Key sideways", "Line 1: there is no corner \"sideways\".")]
    [InlineData("tip: rv-intro 1,1 Key up-left soon", "Line 1: \"soon\" is not a whole number.")]
    public void UnreadableTextIsRefused(string text, string message) =>
        Assert.Equal(message, Assert.Throws<BoardFormatException>(() => BoardParser.Parse(text)).Message);

    [Fact]
    public void ATaxiwayCrossesARunwayWithoutJoiningIt()
    {
        var plan = BoardParser.Parse("""
            .  Tv   .
            >  Tv+> >
            .  Tv   .
            """);

        // Cells count from 0, column first, so (0, 1) is the left end of the middle row. Going
        // east must lead to the taxiway in the shared square, not the runway.
        var crossing = plan.TilesAt(new Cell(0, 1)).Single().Next(Heading.East)!;

        Assert.Equal(TileKind.Taxiway, crossing.Kind);
        Assert.Equal(new Cell(2, 1), crossing.Next(Heading.East)!.Cell);
        // The runway is a single tile three squares long, although it is written as three.
        Assert.Equal(3, plan.Tiles.Single(tile => tile.IsRunway).Length);
        Assert.Empty(plan.JunctionEntries(crossing));
    }
}
