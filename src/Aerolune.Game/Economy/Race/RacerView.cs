namespace Aerolune.Game.Economy;

/// <summary>
/// One rival's row of the race. This base works out what the row shows; a screen subclasses it to put that on its widgets.
/// </summary>
public abstract class RacerView : Component
{
    public Sprite? gold { get; set; }
    public Sprite? silver { get; set; }
    public Sprite? bronze { get; set; }
    public Parameters? Shown { get; private set; }

    /// <summary>Only the winner's row shows the reward.</summary>
    public bool ShowsReward => Shown?.position == 1;

    public Sprite? Medal => Shown is { } shown ? GetMedalSprite(shown.position) : null;

    public void Setup(Parameters parameters)
    {
        Shown = parameters with { position = Math.Clamp(parameters.position, 1, 10) };
        RefreshDisplay();
    }

    public Sprite? GetMedalSprite(int position) => position switch
    {
        1 => gold,
        2 => silver,
        3 => bronze,
        _ => null,
    };

    /// <summary>The plane icon's x along a bar whose centre is at <paramref name="barX"/>.</summary>
    public static float PlaneX(float barWidth, float fill, float barX) => barWidth * (fill - 0.5f) + barX;

    protected abstract void RefreshDisplay();

    public sealed record Parameters(int position, Color planeColor, float progress, string racerName, string raceReward);
}
