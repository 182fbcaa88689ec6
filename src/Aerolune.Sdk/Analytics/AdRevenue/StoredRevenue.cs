namespace Aerolune.Sdk.Analytics;

/// <summary>The ad revenue gathered since the last event, in all or for one format.</summary>
public sealed class StoredRevenue(AdFormat? format = null)
{
    const string BaseKey = "Firebase.Admob.StoredRevenue";

    readonly string key = format is null ? BaseKey : $"{BaseKey}.{format}";

    public float Value
    {
        get => Preferences.GetFloat(key);
        set => Preferences.SetFloat(key, value);
    }
}
