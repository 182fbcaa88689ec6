namespace Aerolune.Game.UI;

/// <summary>The level's side of a take-off info box: pins the panel over the level's marker while the level lives.</summary>
public abstract class TakeoffInfoBoxBase : Component
{
    const float StartHeight = 30;

    /// <summary>Marks where the panel belongs; hidden once the panel is made.</summary>
    public required Node infoBox { get; init; }

    public KVUIObject? uiObject { get; private set; }

    protected abstract Func<Widget> Template { get; }

    /// <summary>Half the size of the box around this controller that the camera keeps in view.</summary>
    protected abstract Vector3 ViewHalfExtents { get; }

    protected virtual void PanelCreated(Widget panel) { }

    protected override void OnAwake()
    {
        infoBox.Active = false;
        uiObject = GameScreenController.CreateUIElement(Template, infoBox.Position, infoBox, StartHeight);
        CameraController.instance?.AddToCameraView(new Bounds(Node.Position, 2 * ViewHalfExtents));
        PanelCreated(uiObject.uiObject);
    }

    protected override void OnDestroy()
    {
        GameScreenController.RemoveUIObject(uiObject);
        uiObject = null;
    }
}
