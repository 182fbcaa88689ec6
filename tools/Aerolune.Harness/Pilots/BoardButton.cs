using Aerolune.Engine.UI;
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Pilots;

/// <summary>A button that is showing on the board, with the plane it would send and the way it would send it.</summary>
readonly record struct BoardButton(Button Widget, BoardTile Tile, Heading Exit, PlaneIA Plane)
{
    public static IEnumerable<BoardButton> Showing(BoardLayout board)
    {
        foreach (var tile in board.Plan.Tiles)
        {
            var road = board.RoadOf(tile);
            if (road._airplaneWaiting is not { } plane) continue;
            foreach (var (button, exit) in road.Node.GetAllInChildren<WorldSpaceButtonBase>().Zip(tile.Exits))
            {
                if (button.IsShown) yield return new BoardButton(button.button!, tile, exit, plane);
            }
        }
    }
}
