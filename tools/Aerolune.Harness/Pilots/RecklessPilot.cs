using Aerolune.Game.Boards;

namespace Aerolune.Harness.Pilots;

/// <summary>Presses every board button the moment it shows, without a look at the traffic.</summary>
public sealed class RecklessPilot(GameSession game, BoardLayout board) : IPilot
{
    /// <summary>
    /// How many planes each fork has sent. A count shared by all forks would keep in step with a plane that meets two forks
    /// in a row, and send every plane after the first the same way at the first fork.
    /// </summary>
    readonly Dictionary<BoardTile, int> turns = [];

    public int Taps { get; private set; }

    public void Play()
    {
        // The first tap at a fork wins, so each fork's buttons take turns at being first.
        foreach (var buttons in BoardButton.Showing(board).ToLookup(button => button.Tile))
        {
            game.Tap(buttons.ElementAt(buttons.Key.IsFork ? Turn(buttons.Key) % buttons.Count() : 0).Widget);
            Taps++;
        }
    }

    int Turn(BoardTile fork)
    {
        var turn = turns.GetValueOrDefault(fork);
        turns[fork] = turn + 1;
        return turn;
    }
}
