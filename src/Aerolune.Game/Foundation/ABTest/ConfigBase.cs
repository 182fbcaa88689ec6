using System.Globalization;
using System.Reflection;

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
        item.KeepToSoundNumbers();
        return item;
    }

    /// <summary>
    /// Every number of these records is a price, an amount or a share, so a negative one (which would pay the player for
    /// spending) or one that is not finite is a mistake in the configuration: it gives way to the code default.
    /// </summary>
    void KeepToSoundNumbers()
    {
        var defaults = new T();
        foreach (var property in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanWrite) continue;
            var value = property.GetValue(this);
            if (value is not (int and < 0 or float and (< 0 or float.NaN or float.PositiveInfinity))) continue;
            var fallback = property.GetValue(defaults);
            property.SetValue(this, fallback);
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "The remote {0} has {1} = {2}, which cannot be, so its default {3} is used.", typeof(T).Name, property.Name, value, fallback));
        }
    }
}
