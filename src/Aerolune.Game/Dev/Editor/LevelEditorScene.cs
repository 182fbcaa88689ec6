using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Dev;

/// <summary>
/// The level designers' scene: the board of a file named on the command line, played with the traffic of the selected
/// campaign level, under the gameplay screens and without the menus' game flow. A crash revives at once for free.
/// </summary>
public static class LevelEditorScene
{
    public const string Name = "LevelEditor";

    /// <summary>The scene that the boot hands over to: this one when a developer asked for it, else the main scene.</summary>
    public static string SceneToLoad => LevelEditorStart.Current is null ? MainScene.Name : Name;

    public static Node Build()
    {
        var request = LevelEditorStart.Current ?? throw new InvalidOperationException("No level-editor start was asked for.");
        var scene = new Node("Level editor")
        {
            new Node("Scene initializer") { new SceneInitializer(), new DOTweenCapacitySetter() },
            AudioManager.Build(),
            EconomyServices.Build(),
            MainScene.Gameplay(),
            GameplayScreens.Build(),
            MenuScreens.Build(startMenu: ScrollMenuType.Gameplay),
            new Node("Popups") { new PopupManager() },
        };
        try
        {
            var plan = LevelEditorStart.ReadBoard(request.BoardFile);
            var level = BoardBuilder.Build(plan);
            level.Name = Path.GetFileName(request.BoardFile);
            BoardDressing.Apply(plan, level, AirportHelper.GetCurrentAirportInfo().AirportData.refusesColor);
            scene.Add(level);
            scene.Add(new Node("Level editor") { new LevelEditor { levelConfig = AirportHelper.GetCurrentLevelConfig().GetClone() } });
        }
        catch (BoardFormatException error)
        {
            // The command line checked the file; it may have changed since. The scene stays empty rather than fail.
            Log.Error(error.Message);
        }

        return DeveloperTools.AddedInADeveloperRun(scene);
    }
}
