namespace Aerolune.Sdk.Core;

public static class QuarrowConfig
{
    static readonly SdkSettingsFile<QuarrowVersion> Asset = new(nameof(QuarrowVersion));

    /// <summary>The SDK's version.</summary>
    public static string Version => Asset.Get()?.Version ?? "";

    public static string EngineVersion => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The game ships as one build, which follows the Android rules wherever the platforms differ.</summary>
    public static bool IsIos => false;

    sealed record QuarrowVersion(string Version);
}
