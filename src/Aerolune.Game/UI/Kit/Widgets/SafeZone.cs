namespace Aerolune.Game.UI.Kit;

/// <summary>Lowers the top edge of its panel on tall screens, out of the way of a notch.</summary>
public sealed class SafeZone : Component
{
    public const float TopMargin = 68.5f;
    public const float BottomMargin = 0;

    /// <summary>Screens this tall or taller, as width over height, are lowered.</summary>
    public const float TallAspect = 0.5f;

    static readonly AppLocal<SafeZone?> Last = new();

    float aspect;
    Camera? cam;

    /// <summary>The last one that woke.</summary>
    public static SafeZone? Instance => Last.Value.OrNull();

    public void UpdatePanel()
    {
        cam ??= Camera.Main;
        var screen = App.Current.ScreenSize;
        var current = cam?.Aspect ?? screen.X / screen.Y;
        if (current == aspect) return;
        aspect = current;
        ((Widget)Node).SetOffsets(new Vector2(0, BottomMargin), new Vector2(0, aspect <= TallAspect ? -TopMargin : 0));
    }

    protected override void OnAwake()
    {
        Last.Value = this;
        cam = Camera.Main;
    }

    protected override void OnEnable() => UpdatePanel();

    protected override void OnStart() => UpdatePanel();
}
