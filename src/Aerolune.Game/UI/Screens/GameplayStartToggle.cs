namespace Aerolune.Game.UI;

/// <summary>Hides its object while a level is played and brings it back when the player leaves the level.</summary>
public sealed class GameplayStartToggle : Component
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    // Subscribed at the start, not on enable, so that a hidden object still hears the way back.
    protected override void OnStart()
    {
        Listen(EventBus.OnGameplayEnter, Hide);
        Listen(EventBus.OnExitGameplay, Show);
    }
}
