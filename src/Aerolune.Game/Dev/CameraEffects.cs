namespace Aerolune.Game.Dev;

/// <summary>Puts the selection outline on the board's camera, which is where it acts.</summary>
public sealed class CameraEffects : Component
{
    protected override void OnStart()
    {
        if (SceneManager.FindAll<CameraController>().FirstOrDefault() is { } board && board.Node.Get<SelectionOutlineController>() is null)
            board.Node.Add(new SelectionOutlineController());
    }
}
