using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Simulation;

/// <summary>A second board beside the level that a run loads, far enough away that the two never meet.</summary>
static class BoardAside
{
    /// <summary>A landing runway, a gate and a take-off runway.</summary>
    public const string Board = """
        Lv . >  > v
        Lv t ^  . Tv
        Lv . G^ p Tv
        Lv . ^  . Tv
        >  > ^  . Tv
        """;

    static readonly Vector3 Offset = new(2000, 0, 0);

    /// <summary>Builds the board beside the run's level, whose own tower is silenced so that only this board has traffic.</summary>
    public static Node Spawn(LevelRun run, string board = Board)
    {
        run.Controller.Node.GetInChildren<AirportTower>()!.Enabled = false;
        var level = BoardBuilder.Build(BoardParser.Parse(board));
        level.Position = Offset;
        return SceneManager.Spawn(level);
    }
}
