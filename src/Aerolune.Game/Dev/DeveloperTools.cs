using Kovrin.Testing;

namespace Aerolune.Game.Dev;

/// <summary>What a developer's run adds to the main scene: the quit key, the testers, the frame-rate label, the mirror,
/// the selection outline, the designers' overlay and the buttons that reach them.</summary>
public static class DeveloperTools
{
    public const string Name = "Developer tools";

    /// <summary>Adds the tools to the scene in a developer's run; a player's run gets none of them.</summary>
    public static Node AddedInADeveloperRun(Node scene)
    {
        if (App.Current.IsDeveloperRun) scene.Add(Build());
        return scene;
    }

    public static Node Build()
    {
        var shop = new DebugShop();
        var popups = new PopupManagerTester();
        var overlays = new DesignerOverlays();
        var tools = new Node(Name)
        {
            new DebugFunction(),
            shop,
            popups,
            new TopBarManagerTester(),
            new MeasureFps(),
            new MirrorScreenController(),
            new CameraEffects(),
            overlays,
            new DevPanel { shop = shop, popups = popups, overlays = overlays },
        };
        if (AudioTester() is { } tester) tools.Add(tester);
        return tools;
    }

    static AudioManagerTest? AudioTester()
    {
        OneShotSoundEffect?[] effects = [GameSounds.Click, GameSounds.PopupOpen, GameSounds.TouchDown, GameSounds.CoinAppear, GameSounds.Upgrade];
        if (GameSounds.LevelTheme is { } loop) return new AudioManagerTest { looping = loop, oneShotEffects = [.. effects.OfType<OneShotSoundEffect>()] };

        // Without the sound files there is nothing to test, and the game goes on in silence.
        return null;
    }
}
