using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Game.Tests.FlyAway;

/// <summary>Remote configurations with the event and the fly-away game switched on, and with nothing at all.</summary>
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

    static readonly Lazy<string> Empty = new(() =>
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("aerolune-flags-").FullName, "remote-config.json");
        System.IO.File.WriteAllText(path, "{}");
        return path;
    });

    public static void On(App app) => app.Provide(new RemoteConfigSource(File.Value));

    /// <summary>No remote records at all: every switch at its default, off.</summary>
    public static void None(App app) => app.Provide(new RemoteConfigSource(Empty.Value));
}
