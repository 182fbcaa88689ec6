namespace Aerolune.Game.UI;

/// <summary>
/// The gameplay screen. It lies on the board, so that its coordinates are the board's: the elements that tiles pin to
/// places of the airport live here, and so does the ring that marks a crash.
/// </summary>
public sealed class GameScreenController : ScreenController
{
    const float RingStartScale = 0.55f;
    const float RingHeight = 15;
    const float RingFadeSeconds = 6;
    const float RingShrinkSeconds = 0.7f;
    const float RingWidest = 70;
    const float RingNarrowest = 8;

    static readonly AppLocal<GameScreenController?> Instance = new();

    public static GameScreenController? instance => Instance.Value.OrNull();

    /// <summary>Every live pinned element, in order of creation.</summary>
    public List<KVUIObject> uiObjectList { get; } = [];

    /// <summary>A crash ring is playing.</summary>
    public bool didCrash { get; private set; }

    public Image? deathDoughnut { get; init; }

    /// <summary>Covers the screen while a level loads.</summary>
    public Node? backgroundObject { get; init; }

    Widget Rect => (Widget)Node;

    /// <summary>Pins a copy of the template over a place of the board. The y of the place is not used.</summary>
    /// <param name="worldObject">What the element stands for; an arrow button turns to its heading.</param>
    /// <param name="heightOverGround">Where the element is while no ground has been found under it.</param>
    public static KVUIObject CreateUIElement(
        Func<Widget> template, Vector3 worldPosition, Node? worldObject, float heightOverGround)
    {
        var screen = instance ?? throw new InvalidOperationException(
            "Board elements need the gameplay screen: add GameplayScreens.Build() to the scene before the level.");
        var copy = template();
        copy.AnchorMin = copy.AnchorMax = Anchor.Center;
        screen.Node.Add(copy);

        var element = new KVUIObject(copy, worldPosition, heightOverGround);
        element.UpdatePosition(screen.Rect, 1);
        if (worldObject is not null)
            copy.Get<InGameUIButton>()?.UpdateIconRotation(worldObject);

        screen.uiObjectList.Add(element);
        return element;
    }

    /// <summary>Called by an element's owner when it no longer needs the element.</summary>
    public static void RemoveUIObject(KVUIObject? element)
    {
        if (element is null || instance is not { } screen)
            return;

        screen.uiObjectList.Remove(element);
        element.uiObject.Destroy();
    }

    /// <summary>Places every element again after the camera moved or zoomed.</summary>
    public static void CameraZoomDidChange(float scale)
    {
        if (instance is not { } screen)
            return;

        foreach (var element in screen.uiObjectList)
            if (element.uiObject.IsAlive())
                element.UpdatePosition(screen.Rect, scale);
    }

    public static void ClearUIObjects()
    {
        if (instance is not { uiObjectList.Count: > 0 } screen)
            return;

        foreach (var element in screen.uiObjectList)
            element.uiObject.OrNull()?.Destroy();
        screen.uiObjectList.Clear();
    }

    public static void ExitGamePlay()
    {
        ClearUIObjects();
        instance?.deathDoughnut?.Active = false;
    }

    public static void LevelWillLoad() => instance?.backgroundObject?.Active = true;

    public static void LevelDidStart() => instance?.backgroundObject?.Active = false;

    /// <summary>Rings the place of a crash. Both planes of a collision report it; one ring plays.</summary>
    public static void AirplaneWillCrash(Vector3 worldPosition)
    {
        if (instance is not { didCrash: false, deathDoughnut: { } ring } screen)
            return;

        screen.didCrash = true;
        ring.LocalScale = new Vector3(RingStartScale);
        var point = ƒInGameHelper.WorldToCanvasPoint(screen.Rect, worldPosition with { Y = RingHeight });
        ring.LocalPosition = new Vector3(point, 0);
        screen.StartRoutine(screen.PlayRing(ring));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Instance.Value = this;
        Listen(EventBus.OnExitGameplay, ExitGamePlay);
    }

    // A hidden screen stops its routines; a ring cut short that way must not block every later one.
    protected override void OnDisable()
    {
        if (didCrash && deathDoughnut is { } ring)
            EndRing(ring);
    }

    IEnumerable<Wait> PlayRing(Image ring)
    {
        ring.Active = true;
        var colour = ring.Color;
        for (var elapsed = 0f; elapsed <= MathF.Max(RingFadeSeconds, RingShrinkSeconds);)
        {
            var scale = KVLerp.EaseInQuad(RingWidest, RingNarrowest, elapsed, RingShrinkSeconds);
            ring.LocalScale = new Vector3(Math.Clamp(scale, RingNarrowest, RingWidest));
            ring.Color = colour.WithAlpha(KVLerp.EaseInOut(1, 0, elapsed, RingFadeSeconds));

            // A paused game ends the ring at once.
            var delta = Time.Delta;
            elapsed += delta;
            if (delta <= 0)
                break;
            yield return Wait.EndOfFrame;
        }

        EndRing(ring);
    }

    void EndRing(Image ring)
    {
        ring.Color = ring.Color.WithAlpha(1);
        ring.Active = false;
        ring.LocalScale = Vector3.Zero;
        didCrash = false;
    }
}
