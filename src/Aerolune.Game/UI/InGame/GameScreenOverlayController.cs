namespace Aerolune.Game.UI;

/// <summary>The second gameplay screen, drawn flat over the first: what stays put while the board is played.</summary>
public sealed class GameScreenOverlayController : ScreenController
{
    static readonly AppLocal<GameScreenOverlayController?> Instance = new();

    public static GameScreenOverlayController? instance => Instance.Value.OrNull();

    protected override void OnAwake()
    {
        base.OnAwake();
        Instance.Value = this;
    }
}
