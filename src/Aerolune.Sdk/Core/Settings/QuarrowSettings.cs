namespace Aerolune.Sdk.Core;

/// <summary>The designers' settings of the SDK.</summary>
public sealed class QuarrowSettings
{
    static readonly SdkSettingsFile<QuarrowSettings> Asset = new(nameof(QuarrowSettings));

    /// <summary>The app's store identifier, which prefixes every product id.</summary>
    public string AppId { get; set; } = "";

    public string AppVersion { get; set; } = "";

    /// <summary>The purchase that removes the ads, offered by the banner's close buttons; none hides those buttons.</summary>
    public string NoAdsProductId { get; set; } = "";

    /// <summary>"worldwide" or "china".</summary>
    public string Store { get; set; } = "worldwide";

    public bool UseRemoteConfig { get; set; }

    /// <summary>The server environment whose token is sent with configuration requests.</summary>
    public string RemoteConfigEnvironment { get; set; } = "production";

    public Dictionary<string, string> RemoteConfigTokens { get; set; } = [];

    /// <summary>Countries in which the player is asked for consent at the first start.</summary>
    public List<string> ConsentCountries { get; set; } = [];

    /// <summary>Countries in which no advertising starts.</summary>
    public List<string> EmbargoedCountries { get; set; } = [];

    /// <summary>Whether a refusal stops the mediation altogether, instead of only making its ads impersonal.</summary>
    public bool EnforceAdsConsent { get; set; }

    /// <summary>Whether a refusal stops attribution too.</summary>
    public bool EnforceAnalyticsConsent { get; set; } = true;

    /// <summary>Grants rewards without ads, in a developer run only.</summary>
    public bool EnableSuperPremiumMode { get; set; }

    /// <summary>Swaps the mediation for one whose ads end well without showing.</summary>
    public bool EnableFakeAds { get; set; }

    /// <summary>The pacing and replace options that hold while the remote configuration has none.</summary>
    public AdFrequencyConfiguration AdFrequency { get; set; } = new();

    public AmazonKey? amazonAndroidKey { get; set; }

    public AmazonKey? AmazonKey => amazonAndroidKey;

    /// <summary>The settings, or none when their file is missing.</summary>
    public static QuarrowSettings? Get(bool reload = false) => Asset.Get(reload);
}
