/*
 * Swaps the boot scene for the next one through two gates. The SDK's callback starts the routine,
 * which loads the scene, lets it activate, then waits for SetMainSceneReady, called by
 * SceneInitializer a second after it awakes.
 */
namespace Aerolune.Game.Flow;

/// <summary>Hands over from the boot scene to the main scene once the SDK has started and the main scene is ready.</summary>
public sealed class KVSceneLoader : Component
{
    /// <summary>
    /// Not reset once set, so a call that comes before the wait is not lost.
    /// </summary>
    bool mainSceneReady;

    public void LoadMainScene() => StartRoutine(LoadAyncScene());

    public void SetMainSceneReady()
    {
        Log.Info("LoadAyncScene SetMainSceneReady");
        mainSceneReady = true;
    }

    protected override void OnStart() => QuarrowZunda.SubscribeOnInitFinishedEvent(LoadScene);

    void LoadScene(object? result) => LoadMainScene();

    IEnumerable<Wait> LoadAyncScene()
    {
        var scene = Dev.LevelEditorScene.SceneToLoad;
        var load = SceneManager.LoadAsync(scene);
        load.AllowActivation = false;
        Log.Info("LoadAyncScene A");
        while (load.Progress < SceneLoad.Ready) yield return Wait.NextFrame;

        // Must precede the wait below: SceneInitializer runs only in an activated scene.
        load.AllowActivation = true;
        Log.Info("LoadAyncScene B");
        while (!mainSceneReady) yield return Wait.NextFrame;

        Log.Info("LoadAyncScene C");
        Log.Info("LoadAyncScene D");
        Log.Info("LoadAyncScene E");
        Log.Info("LoadAyncScene F");
        SceneManager.SetActiveScene(scene);
        Log.Info("LoadAyncScene G");
        // Comes last because this component lives in the boot scene.
        SceneManager.Unload(BootScene.Name);
    }
}
