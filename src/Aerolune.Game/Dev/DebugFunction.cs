namespace Aerolune.Game.Dev;

/// <summary>Escape quits the game. Only a developer's run carries it.</summary>
public sealed class DebugFunction : Component
{
    protected override void OnFrame()
    {
        if (App.Current.Input.WasPressed(Key.Escape)) App.Current.Quit();
    }
}
