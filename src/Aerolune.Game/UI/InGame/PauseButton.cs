namespace Aerolune.Game.UI;

/// <summary>Stops the game's clock while the player takes a break.</summary>
public sealed class PauseButton : Component
{
    public required Button button { get; init; }

    /// <summary>Hidden while the game is paused; the first picture of the button's own tree when not given.</summary>
    public Widget? pauseIcon { get; set; }

    public bool isPaused { get; private set; } = true;

    public void OnClickPause()
    {
        pauseIcon?.Active = false;
        isPaused = true;
        Time.Scale = 0;
    }

    public void Unpause()
    {
        isPaused = false;
        Time.Scale = 1;
        pauseIcon?.Active = true;
    }

    protected override void OnAwake() => button.Clicked += OnClickPause;

    protected override void OnEnable() => pauseIcon ??= Node.GetInChildren<Image>(includeInactive: true);
}
