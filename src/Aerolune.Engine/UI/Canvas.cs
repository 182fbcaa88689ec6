namespace Aerolune.Engine.UI;

/// <summary>
/// The root of a tree of widgets. A screen canvas covers the window, scaled so that the reference size fits, with its
/// origin in the middle. A world canvas is a plane in the scene, seen through the main camera and drawn over the board.
/// </summary>
public class Canvas : Widget
{
    Vector2 screenSize;

    public Canvas(string name = "", int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
    }

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => ScaleFor(App.Current.ScreenSize);

    /// <summary>Higher canvases are drawn later and get the pointer first; equal ones go in the order they were shown.</summary>
    public int SortOrder { get; set; }
    public bool IsWorldSpace { get; init; }

    private protected override Vector2 RootRoom =>
        IsWorldSpace || screenSize.X <= 0 || screenSize.Y <= 0 ? ReferenceSize : screenSize / ScaleFor(screenSize);

    /// <summary>A world canvas lying on the ground: its up is the world's forward, and a unit is so many world units.</summary>
    public static Canvas World(string name = "", float unitSize = 1, int sortOrder = 0) => new(name, sortOrder)
    {
        IsWorldSpace = true,
        LocalRotation = Rotations.Euler(90, 0, 0),
        LocalScale = new Vector3(unitSize),
    };

    /// <summary>The local-to-screen matrix of a node of this canvas, from its world matrix.</summary>
    public Matrix3x2 Project(in Matrix4x4 world)
    {
        if (IsWorldSpace) return ProjectThroughCamera(world);
        var scale = ScaleFor(screenSize);
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42)
            * new Matrix3x2(scale, 0, 0, -scale, screenSize.X / 2, screenSize.Y / 2);
    }

    internal void Fit(Vector2 screen) => SetLayout(ref screenSize, screen);

    protected override void OnActiveChanged()
    {
        if (App.CurrentOrNull is not { } app) return;
        Fit(app.ScreenSize);
        app.System<UiSystem>().SetShown(this, ActiveInHierarchy);
    }

    static float ScaleFor(Vector2 screen) => MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);

    static Matrix3x2 ProjectThroughCamera(in Matrix4x4 world)
    {
        // A long arm keeps rounding out of the axes of widgets that are tiny in the world.
        const float arm = 100;
        if (Camera.Main is not { } camera) return default;
        var origin = camera.WorldToScreen(world.Translation);
        var across = (camera.WorldToScreen(Vector3.Transform(Vector3.UnitX * arm, world)) - origin) / arm;
        var up = (camera.WorldToScreen(Vector3.Transform(Vector3.UnitY * arm, world)) - origin) / arm;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
