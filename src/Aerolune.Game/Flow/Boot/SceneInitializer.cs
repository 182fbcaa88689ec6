namespace Aerolune.Game.Flow;

/// <summary>Tells the boot scene's loader that the main scene has had time to settle, the game flow starts on its own.</summary>
public sealed class SceneInitializer : Component
{
    protected override void OnAwake()
    {
        Log.Info("SceneInitializer A");
        StartRoutine(InitRoutine());
    }

    static IEnumerable<Wait> InitRoutine()
    {
        Log.Info("SceneInitializer B");
        yield return Wait.Seconds(1);
        Log.Info("SceneInitializer C");
        if (SceneManager.FindAll<KVSceneLoader>() is [var loader, ..])
        {
            loader.SetMainSceneReady();
            Log.Info("SceneInitializer D");
        }
        else Log.Warning("PreloadManager not found. Did you load additively?");
    }
}
