/*
 * Declares the options shared by the verbs and turns their parsed values into app options. AddTo
 * must put them on the root command before parsing; From then reads them by the same static
 * instances. Configure carries the seed, folder and language into AppOptions, while the remote
 * configuration goes in through Provide, which needs an app that exists but is not yet launched.
 */
using System.CommandLine;
using Aerolune.Harness;
using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Playtest;

/// <summary>The options that every verb takes.</summary>
public sealed record CommonOptions(int Seed, string? RemoteConfig, string Language, string DataFolder)
{
    static readonly Option<int> SeedOption = new("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
    static readonly Option<string> ConfigOption = new("--remote-config") { Description = "A file or URL in place of the shipped one." };
    static readonly Option<string> LanguageOption = new("--language") { Description = "Stands for the system language." };
    static readonly Option<string> DataOption = new("--data-dir") { Description = "Where saves live. Default: a temporary folder." };

    public static void AddTo(RootCommand root)
    {
        foreach (var option in new Option[] { SeedOption, ConfigOption, LanguageOption, DataOption })
        {
            // Recursive lets an option of the root also be given after a verb, as in "content
            // --seed 5".
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>
    /// The seed has its default in the option itself; a language or folder that was not given is
    /// null and gets its default here.
    /// </summary>
    public static CommonOptions From(ParseResult result) => new(
        result.GetValue(SeedOption), result.GetValue(ConfigOption), result.GetValue(LanguageOption) ?? "en", result.GetValue(DataOption) ?? "");

    public AppOptions Configure(AppOptions options) =>
        options with { Seed = Seed, DataFolder = DataFolder, Platform = new HeadlessPlatform { Language = Language } };

    /// <summary>Launches the game with these options; <paramref name="prepare"/> runs just before the launch.</summary>
    /// <param name="configure">Changes the app's options further.</param>
    public GameSession Launch(Action<App>? prepare = null, Func<AppOptions, AppOptions>? configure = null) =>
        new(options => configure?.Invoke(Configure(options)) ?? Configure(options), app =>
    {
        // The remote configuration is provided first, so prepare works on an app that already has
        // it.
        Provide(app);
        prepare?.Invoke(app);
    });

    /// <summary>Gives a new app what these options replace, before it is launched.</summary>
    public void Provide(App app)
    {
        // Null means the option was not given, and the app keeps its own source.
        if (RemoteConfig is not null) app.Provide(new RemoteConfigSource(RemoteConfig));
    }
}
