namespace Aerolune.Game.Flow;

/// <summary>The name and emblem in a morning sky, shown while the SDK starts and the main scene loads.</summary>
public static class BootScene
{
    public const string Name = "boot";

    const int AboveTheGame = 900;

    public static Node Build() => new Canvas("Boot", AboveTheGame)
    {
        new KVUpdateQualitySettingsBasedOnDeviceTier(),
        new KVSceneLoader(),
        new BootSplash(),
    };
}
