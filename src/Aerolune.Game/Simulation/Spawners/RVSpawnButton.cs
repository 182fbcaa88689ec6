/*
 * Builds the video button and passes its tap to whichever handler sits in OnClickedButton, a
 * single slot that RVPlaneSpawner fills and clears. Template attaches the controller that listens
 * for the tap and later destroys the button.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The button over a shut video hangar. It goes away at its first tap, whatever the video's outcome.</summary>
public sealed class RVSpawnButton : Component
{
    /// <summary>
    /// RVPlaneSpawner requests the video under the same text, so change both together.
    /// </summary>
    const string Placement = "MorePlanesHangar";
    static readonly Color Face = Color.Hex(0xB45CF0);

    static readonly AppLocal<Action?> onClicked = new(() => null);

    public static Action? OnClickedButton { get => onClicked.Value; set => onClicked.Value = value; }

    public static Widget Template()
    {
        var button = new Button { Name = "Video hangar", HitMargin = 24 }.Sized(230);
        button.Add(new Panel(Face, 72) { Lip = 20, Gloss = 0.22f, Shadow = 10 }.Stretch());
        button.Add(new Image("icons/video", 130).CenteredAt(Anchor.Center, y: 10));
        var controller = button.Add(new RVSpawnButton());
        button.Clicked += controller.ClickedButton;
        return button;
    }

    public void ClickedButton()
    {
        // With no handler set, the tap only removes the button.
        OnClickedButton?.Invoke();
        Node.Destroy();
    }

    protected override void OnAwake() => QuarrowZunda.OnRewardedVideoButtonShown(Placement);
}
