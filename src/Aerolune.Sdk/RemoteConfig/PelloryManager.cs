using System.Text.Json;

namespace Aerolune.Sdk.RemoteConfig;

/// <summary>Loads the remote configuration once, at start-up, and hands out its items by class.</summary>
public static class PelloryManager
{
    /// <summary>The longest that start-up waits for the server.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(3000);

    static readonly AppLocal<ConfigurationData?> Loaded = new();
    static readonly AppLocal<Dictionary<Type, object>> Items = new(() => []);
    static readonly AppLocal<Task?> Running = new();

    public static ConfigurationData? Configuration => Loaded.Value;

    /// <summary>The download, if one was started. A host with a manual clock waits for it before letting time pass.</summary>
    public static Task Download => Running.Value ?? Task.CompletedTask;

    /// <summary>A new list of the items of a class. Items with a value of the wrong type count as absent.</summary>
    public static List<T> GetItems<T>() where T : class
    {
        if (!Items.Value.TryGetValue(typeof(T), out var items))
            Items.Value[typeof(T)] = items = ReadItems<T>();
        return [.. (List<T>)items];
    }

    /// <summary>Replaces the configuration; none leaves every record at its code defaults.</summary>
    public static void Use(ConfigurationData? configuration)
    {
        Loaded.Value = configuration;
        Items.Value.Clear();
    }

    /// <summary>Calls back once, on the main thread, whatever becomes of the load.</summary>
    internal static void Initialize(QuarrowSettings settings, Action onFinished)
    {
        var source = App.Current.Find<RemoteConfigSource>() ?? new(Content.PathOf(RemoteConfigSource.ShippedFile));
        if (source.Url is not { } url)
        {
            Use(ReadFile(source.Location));
            onFinished();
            return;
        }

        var token = settings.RemoteConfigTokens.GetValueOrDefault(settings.RemoteConfigEnvironment);
        var loader = new PelloryConfigurationLoader(
            new ConfigurationClient(url, settings.AppId, token),
            Path.Combine(App.Current.DataFolder, "remote-config-cache.json"));
        var deadline = new CancellationTokenSource(Timeout, App.Current.Clock);
        Running.Value = Task.Run(async () =>
        {
            var configuration = await Fetch(loader, settings.AppVersion, url.Host, deadline.Token);
            deadline.Dispose();
            MainThreadExecutor.Execute(() =>
            {
                Use(configuration);
                onFinished();
            });
        });
    }

    static async Task<ConfigurationData?> Fetch(
        PelloryConfigurationLoader loader, string version, string host, CancellationToken deadline)
    {
        try
        {
            return await loader.DownloadFullConfiguration(version, deadline);
        }
        catch (Exception exception)
        {
            var cached = loader.LoadFromCache();
            var reason = deadline.IsCancellationRequested ? "The server did not answer in time." : exception.Message;
            var fallback = cached is null ? "defaults are" : "cache is";
            Report($"No remote configuration from {host}, so the {fallback} used. {reason}");
            return cached;
        }
    }

    static ConfigurationData? ReadFile(string path)
    {
        try
        {
            return new ConfigurationData(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            Report($"Cannot read the remote configuration {path}, so the defaults are used. {error.Message}");
            return null;
        }
    }

    static List<T> ReadItems<T>()
    {
        try
        {
            return Configuration?.Data[typeof(T).Name]?.Deserialize<List<T>>(SdkJson.Options) ?? [];
        }
        catch (JsonException exception)
        {
            Report($"The remote {typeof(T).Name} has a wrong value at {exception.Path}, so its defaults are used.");
            return [];
        }
    }

    static void Report(string problem) => QuarrowLog.LogError(Module.PELLORY, nameof(PelloryManager), problem);
}
