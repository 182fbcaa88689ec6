using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Game.Tests.FlyAway;

/// <summary>A remote configuration that switches the event and the fly-away game on.</summary>
static class RemoteFlags
{
    static readonly Lazy<string> File = new(() =>
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("aerolune-flags-").FullName, "remote-config.json");
        System.IO.File.WriteAllText(path, """
            { "GameplayConfig": [ { "isEventPrototypeEnabled": true } ], "FlyAwayConfig": [ { "flyAwayEnabled": true } ] }
            """);
        return path;
    });

    public static void On(App app) => app.Provide(new RemoteConfigSource(File.Value));
}
