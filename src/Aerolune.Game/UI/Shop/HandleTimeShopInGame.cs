namespace Aerolune.Game.UI;

/// <summary>Freezes the game while a shop panel is open over a level, and gives the time back when the panel closes.</summary>
public sealed class HandleTimeShopInGame : Component
{
    public Node? EntireShop { get; set; }
    public float currentTimeScale { get; private set; } = 1;

    public void HandleTime()
    {
        currentTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    public void ExitShop()
    {
        Time.Scale = currentTimeScale;
        EntireShop?.Active = false;
    }

    protected override void OnEnable() => HandleTime();
}
