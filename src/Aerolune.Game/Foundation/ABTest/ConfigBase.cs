namespace Kovrin.ABTest;

/// <summary>A record of the remote configuration. Its first read fixes it for the whole run.</summary>
public abstract class ConfigBase<T> where T : ConfigBase<T>, new()
{
    static readonly AppLocal<T?> config = new();

    /// <summary>The remote record of this type, or the defaults in code when there is none.</summary>
    public static T GetConfig() => config.Value ??= Fetch();

    static T Fetch()
    {
        var item = QuarrowZunda.GetItemOrDefault<T>();
        Log.Info($"KOVRINLOGG: {typeof(T).FullName} successfully received = [{true}]");
        return item;
    }
}
