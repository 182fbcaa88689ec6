using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Flow;

/// <summary>The scene that the game is played in, with the services that live as long as it does.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static Node Build() => Dev.DeveloperTools.AddedInADeveloperRun(new("Services")
    {
        new Node("Scene initializer") { new SceneInitializer(), new DOTweenCapacitySetter() },
        new Node("Photo booth") { new PhotoBooth() },
        AudioManager.Build(),
        EconomyServices.Build(),
        Gameplay(),
        GameplayScreens.Build(),

        // A player who starts in the first level must not find the home screen laid over it.
        MenuScreens.Build(startMenu: KVGameManager.StartsInFirstLevel ? ScrollMenuType.Gameplay : ScrollMenuType.HomeScreen),
        new Node("Popups") { new PopupManager() },
        new Node("Game manager") { new KVGameManager() },
        new Node("Avatar") { new UI.Avatar.AvatarManager { AllAvatarParts = UI.Avatar.AvatarParts.All() } },
    });

    /// <summary>What every level plays in: the board's camera, the passenger pool and the level manager with its modes.</summary>
    internal static Node Gameplay()
    {
        var campaign = new CampaignLevelManager();
        var eventMode = new TarvelPrototypeLevelManager();
        var survival = new SurvivalLevelManager();
        var camera = Camera.TopDown();
        camera.Add(new CameraController());
        return new Node("Gameplay")
        {
            camera,
            new Node("Passenger pool") { new PassengerPoolController() },
            new Node("Level manager")
            {
                campaign, survival, eventMode, new LevelManager { levelManagers = [campaign, survival, eventMode] },
            },
        };
    }
}
