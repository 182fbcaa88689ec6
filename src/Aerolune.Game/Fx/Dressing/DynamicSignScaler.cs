namespace Aerolune.Game.Fx;

/// <summary>Writes the airport's name on a sign and makes the board as wide as the name.</summary>
public sealed class DynamicSignScaler : Component
{
    public SignText? textMesh { get; init; }
    public required Node model { get; init; }
    public float widthPadding { get; init; } = 0.5f;

    /// <summary>
    /// Writes the name on a sign of a level that is played; a sign outside a level, or in the level editor, keeps its
    /// text. The lettering is laid out as it is set, so one fitting is enough.
    /// </summary>
    public void Setup(string airportName)
    {
        if (LevelManager.InstanceOrNull is { IsLevelEditorMode: false }) textMesh?.Text = airportName;
        SetSignScale();
    }

    public void SetSignScale()
    {
        if (textMesh is null) return;
        model.LocalScale = model.LocalScale with { X = 2 * textMesh.Bounds.Extents.X + widthPadding };
        textMesh.Node.LocalPosition = textMesh.Node.LocalPosition with { X = 0 };
    }

    protected override void OnAwake() => Setup(AirportHelper.GetCurrentAirportInfo().AirportData.airPortName);

    protected override void OnStart()
    {
        if (model.Get<MeshRenderer>() is { } board) CameraController.instance?.AddToCameraView(board.Bounds);
    }
}
