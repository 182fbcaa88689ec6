using Aerolune.Game.Economy;

namespace Aerolune.Game.Flow;

/// <summary>The scene that the game is played in, with the services that live as long as it does.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static Node Build() => new("Services")
    {
        new Node("Scene initializer") { new SceneInitializer(), new DOTweenCapacitySetter() },
        new Node("Photo booth") { new PhotoBooth() },
        AudioManager.Build(),
        EconomyServices.Build(),
    };
}
