using Aerolune.Game.Boards;

namespace Aerolune.Harness.Pilots;

/// <summary>Presses every board button the moment it shows, without a look at the traffic.</summary>
public sealed class RecklessPilot(GameSession game, BoardLayout board) : IPilot
{
    int turn;

    public int Taps { get; private set; }

    public void Play()
    {
        // The first tap at a fork wins, so each fork's buttons take turns at being first.
        foreach (var buttons in BoardButton.Showing(board).ToLookup(button => button.Tile))
        {
            game.Tap(buttons.ElementAt(buttons.Key.IsFork ? turn++ % buttons.Count() : 0).Widget);
            Taps++;
        }
    }
}
