using Aerolune.Game.Simulation;
using Aerolune.Game.UI;
using Aerolune.Game.Boards;

namespace Aerolune.Game.Tests.UI;

/// <summary>A board under the top-down camera, with the gameplay screens over it, as a level is played.</summary>
sealed class OverlayStage : IDisposable
{
    /// <summary>A gate, a fork and a refuel stop, and no tower: no plane comes.</summary>
    public const string Board = """
        T^  .   Lv  .   T^
        T^  .   Lv  .   T^
        T^  .   Lv  .   T^
        T^  .   Lv  .   T^
        ^   .   v   .   F^
        G^  p   v   .   ^
        ^   .   v   .   ^
        ^   <   <>  >   ^
        """;

    public OverlayStage(string board = Board, int? frameRate = null, Vector2? screenSize = null)
    {
        Host = new HeadlessHost(options => screenSize is { } size ? options with { ScreenSize = size } : options) { FrameRate = frameRate };
        SceneManager.Spawn(Camera.TopDown());
        SceneManager.Spawn(new Node("Camera framing") { new CameraController() });
        Screens = SceneManager.Spawn(GameplayScreens.Build());
        Plan = BoardParser.Parse(board);
        Level = SceneManager.Spawn(BoardBuilder.Build(Plan));
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Node Screens { get; }
    public BoardPlan Plan { get; }
    public Node Level { get; }
    public GameScreenController Screen => GameScreenController.instance!;
    public Camera Camera => Camera.Main!;

    public RoadTilePassengerOnboarding Gate => Level.GetInChildren<RoadTilePassengerOnboarding>()!;

    /// <summary>Where a board point shows, in pixels.</summary>
    public Vector2 ScreenPointOf(Vector3 world) => Camera.WorldToScreen(world);

    public void Dispose() => Host.Dispose();
}
