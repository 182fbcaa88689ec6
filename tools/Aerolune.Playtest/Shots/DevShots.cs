/*
 * Brings the game into the states that developer shots picture: the selection outline, the mirror
 * keys, the designers' overlay, the level editor and the debugging tools. Shots lists named
 * entries whose lambdas drive a GameSession when they are invoked. The shots of a level go through
 * InLevel, which boots, starts the level and waits for planes on the ground; the helper then adds
 * its own input or settings and steps the session a little so that they take effect. The helpers
 * read global state such as LevelManager.Instance, Camera.Main and UiSystem.Current, so the boot
 * has to come before the lookups.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Dev;
using Aerolune.Game.Flow;
using Aerolune.Game.Fx;
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using Mode = Aerolune.Game.Fx.SelectionOutlineController.OutlineMode;

namespace Aerolune.Playtest.Shots;

/// <summary>A developer's run: the selection outline in its modes, the mirror, the designers' overlay and the tools.</summary>
public sealed class DevShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("dev-outline-pressed-plane", session => PressedPlane(session), Developer: true),
        new("dev-outline-whole", session => RoadsOutlined(session, Mode.Whole), Developer: true),
        new("dev-outline-colorize-occluded", session => RoadsOutlined(session, Mode.ColorizeOccluded), Developer: true),
        new("dev-outline-only-visible", session => RoadsOutlined(session, Mode.OnlyVisible), Developer: true),
        new("dev-mirror-horizontal", session => Mirrored(session, Key.G), Developer: true),
        new("dev-mirror-vertical", session => Mirrored(session, Key.B), Developer: true),
        new("dev-overlays", session => InLevel(session, overlays: true), Developer: true),
        new("dev-level-editor-overlays", session =>
        {
            // The arrangement never opens the editor itself. Prepare provides the app with a
            // LevelEditorStart for the board, and this only waits up to 10 seconds for the scene
            // to become active.
            if (!session.RunUntil(() => SceneManager.ActiveScene.Name == LevelEditorScene.Name, 10))
                throw new InvalidOperationException("The level editor did not open.");
            var data = LevelManager.Instance.data;
            // The result is not checked: with fewer than two planes down after 90 seconds, the
            // shot goes ahead with what is there.
            session.RunUntil(() => GroundPlanes(data).Count() >= 2, 90);
        }, Developer: true, Prepare: app => app.Provide(new LevelEditorStart(Path.Combine(app.ContentFolder, "boards", "heron-bay", "3.board")))),
        new("dev-panel", session =>
        {
            session.FinishBoot();
            session.Run(1);
            session.Tap(Named(DeveloperTools.Name));
            session.Run(0.3f);
        }, Developer: true),
        new("dev-debug-page", session =>
        {
            session.FinishBoot();
            session.Run(1);
            session.Tap(Named("Debugger"));
            session.Run(0.4f);
            // This entry can only be looked up once the tap on "Debugger" has had time to open its
            // page, because Named throws when no active control has the name.
            session.Tap(Named("Custom Debugger"));
            session.Run(0.3f);
        }, Developer: true),
    ];

    /// <summary>The first level with planes on the ground, the overlay hidden unless asked for.</summary>
    static LevelData InLevel(GameSession session, bool overlays = false)
    {
        session.FinishBoot();
        LevelRun.StartLevel(session);
        var data = LevelManager.Instance.data;
        // Two planes are preferred, but one will do: after 90 seconds without a pair, a further 60
        // seconds are allowed for a single plane before giving up.
        if (!session.RunUntil(() => GroundPlanes(data).Count() >= 2, 90) && !session.RunUntil(() => GroundPlanes(data).Any(), 60))
            throw new InvalidOperationException("No plane came down onto the board.");
        // Written in both cases, so the overlay's earlier state doesn't matter. Single also
        // demands that exactly one DesignerOverlays exists.
        SceneManager.FindAll<DesignerOverlays>().Single().Shown = overlays;
        session.Run(0.4f);
        return data;
    }

    /// <summary>
    /// A plane counts when it is alive, lower than 0.5 and projected inside the screen with a 60
    /// pixel margin taken off, so a plane cut by the edge is not picked. The query is lazy and
    /// yields nothing without a main camera; the wait conditions call it anew each time and so see
    /// the current positions.
    /// </summary>
    static IEnumerable<PlaneIA> GroundPlanes(LevelData data) =>
        data.activePlanes.Where(plane => plane.IsAlive() && plane.Node.Position.Y < 0.5f && Camera.Main is { } camera
            && new Rect(default, camera.PixelSize).Grown(-60).Contains(camera.WorldToScreen(plane.Node.Position)));

    /// <summary>Holds the pointer down on a plane, as a designer presses it to see it outlined.</summary>
    static void PressedPlane(GameSession session)
    {
        var plane = GroundPlanes(InLevel(session)).First();
        // Aims 3 units above the plane's origin in world space, then projects that to the screen.
        // No Up event follows, so the plane is still pressed when the picture is taken.
        var point = Camera.Main!.WorldToScreen(plane.Node.Position + new Vector3(0, 3, 0));
        session.App.Input.Send(new PointerEvent(PointerAction.Down, point));
        session.Step(3);
    }

    /// <summary>The whole road network as the target, so that the planes on it hide parts of it.</summary>
    static void RoadsOutlined(GameSession session, Mode mode)
    {
        var data = InLevel(session);
        var outline = SelectionOutlineController.Instance ?? throw new InvalidOperationException("The board's camera has no outline.");
        // First throws if the level has no renderer on a node named "Roads", so renaming that node
        // breaks the outline shots.
        var roads = data.levelController!.Node.GetAllInChildren<MeshRenderer>().First(renderer => renderer.Node.Name == "Roads");
        (outline.OutlineType, outline.SelectionMode, outline.OutlineWidth) = (mode, SelectionOutlineController.SelMode.OnlyParent, 0.4f);
        outline.Inital();
        // SetTarget takes no argument, so the renderer has to be assigned before it is called.
        outline.TargetRenderer = roads;
        outline.SetTarget();
        session.Step(2);
    }

    /// <summary>
    /// Presses and releases the key with a step in between, so that the game gets a step in which
    /// the key is down. The overlay stays hidden, as InLevel is called with its default.
    /// </summary>
    static void Mirrored(GameSession session, Key key)
    {
        InLevel(session);
        session.App.Input.SendKey(key, down: true);
        session.Step();
        session.App.Input.SendKey(key, down: false);
        session.Step(2);
    }

    /// <summary>
    /// Names need not be unique: the last active control in the search order wins, and Last throws
    /// if there is none.
    /// </summary>
    static Widget Named(string name) =>
        UiSystem.Current.FindAll<Control>().Last(control => control.Name == name && control.ActiveInHierarchy);
}
