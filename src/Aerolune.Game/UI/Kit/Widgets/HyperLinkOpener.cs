namespace Aerolune.Game.UI.Kit;

/// <summary>Opens the link under a tap on its rich-text label.</summary>
public sealed class HyperLinkOpener : Component, IPointerClickHandler
{
    public void OnPointerClick(Vector2 screenPoint)
    {
        if (Node is Label label && label.LinkAt(screenPoint) is { Length: > 0 } link) App.Current.Platform.OpenUrl(link);
    }

    // A label lets the pointer through unless told otherwise.
    protected override void OnAwake() => ((Widget)Node).BlocksPointer = true;
}
