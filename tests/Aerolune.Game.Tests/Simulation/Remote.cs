using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Game.Tests.Simulation;

/// <summary>Starts a game with a remote configuration of the test's own in place of the shipped one.</summary>
static class Remote
{
    public static Action<App> Config(string json) => app =>
    {
        var path = Path.Combine(app.DataFolder, "test-remote-config.json");
        Directory.CreateDirectory(app.DataFolder);
        File.WriteAllText(path, json);
        app.Provide(new RemoteConfigSource(path));
    };
}
