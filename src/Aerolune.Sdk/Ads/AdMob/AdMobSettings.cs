namespace Aerolune.Sdk.Ads;

public sealed class AdMobSettings
{
    public AdMobKeys iosKeys { get; set; } = new();
    public AdMobKeys androidKeys { get; set; } = new();

    /// <summary>The keys that the ad SDK publishes for test ads.</summary>
    public AdMobKeys testKeys { get; set; } = new();
    public List<string> testDevices { get; set; } = [];

    public AdMobKeys GetKeys()
    {
        var keys = QuarrowConfig.IsIos ? iosKeys : androidKeys;
        return keys.useTestKeys ? testKeys : keys;
    }
}
