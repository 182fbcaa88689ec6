namespace Aerolune.Sdk.Analytics;

/// <summary>Where the publisher's tracker sends its events. Without an endpoint nothing leaves the machine.</summary>
public sealed class AnalyticsSettings
{
    static readonly SdkSettingsFile<AnalyticsSettings> Asset = new(nameof(AnalyticsSettings));

    public Uri? Endpoint { get; set; }

    /// <summary>Signs each upload; it is never sent or logged itself.</summary>
    public string SecretKey { get; set; } = "";

    public int UploadIntervalSeconds { get; set; } = 30;

    public static AnalyticsSettings? Load()
    {
        var settings = Asset.Get();
        if (settings is null)
            QuarrowLog.LogError(Module.ANALYTICS, nameof(AnalyticsSettings), "Please refresh the QuarrowZunda Settings.");
        return settings;
    }
}
