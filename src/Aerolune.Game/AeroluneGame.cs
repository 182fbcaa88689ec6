using Aerolune.Sdk.Sheets;

namespace Aerolune.Game;

/// <summary>The game's front door: every host makes an app, gives it its outside services and launches the game in it.</summary>
public static class AeroluneGame
{
    public static void Launch()
    {
        PackageQuarrowZundaAdapter.OnBeforeSceneLoadRuntimeMethod();
        SdkTexts.UseTable(key => LocalizationDatabaseUtility.GetLocalizedValue(key));
        QuarrowZundaBehaviour.Launch();
        SceneManager.Register(BootScene.Name, BootScene.Build);
        SceneManager.Register(MainScene.Name, MainScene.Build);
        SceneManager.Register(Dev.LevelEditorScene.Name, Dev.LevelEditorScene.Build);
        SceneManager.Load(BootScene.Name);
    }
}
