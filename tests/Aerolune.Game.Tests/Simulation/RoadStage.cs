using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Game.Tests.UI;

namespace Aerolune.Game.Tests.Simulation;

/// <summary>A small board without a tower, on which a test puts its own planes.</summary>
sealed class RoadStage : IDisposable
{
    readonly OverlayStage stage;

    public RoadStage(string board)
    {
        stage = new OverlayStage(board);
        Layout = Level.Get<BoardLayout>()!;
    }

    public HeadlessHost Host => stage.Host;
    public BoardPlan Plan => stage.Plan;
    public Node Level => stage.Level;
    public BoardLayout Layout { get; }

    /// <summary>The road of the tile that starts at a square.</summary>
    public RoadTile TileAt(int column, int row) => Layout.RoadOf(Plan.TilesAt(new Cell(column, row)).First());

    /// <summary>A five-seater on the ground at the middle of a square; it finds its road and starts to taxi.</summary>
    public PlaneIA Taxiing(int column, int row, Heading heading, float back = 0) =>
        Spawn(Plan.Centre(new Cell(column, row)) - back * heading.Direction(), heading);

    /// <summary>A five-seater high above the board, where it finds no road and does nothing until it is given a state.</summary>
    public PlaneIA Parked(float x)
    {
        var plane = Spawn(new Vector3(x, 200, 0), Heading.North);
        plane.Enabled = false;
        return plane;
    }

    /// <summary>Whether either crash volume of the pair has gone off.</summary>
    public static bool Crashed(params PlaneIA[] planes) => planes.Any(plane => plane.Node.GetInChildren<Explode>()!.isDestroyed);

    public void Dispose() => stage.Dispose();

    static PlaneIA Spawn(Vector3 position, Heading heading)
    {
        var node = PlaneTemplates.OfSize(0)();
        node.Position = position;
        node.Rotation = heading.Rotation();
        return SceneManager.Spawn(node).Get<PlaneIA>()!;
    }
}
