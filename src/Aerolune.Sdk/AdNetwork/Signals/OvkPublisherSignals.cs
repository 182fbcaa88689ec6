namespace Aerolune.Sdk.AdNetwork;

/// <summary>The picture of the app, the session and its ads that the ad network is given.</summary>
public static class OvkPublisherSignals
{
    static readonly AppLocal<OvkSignalsCollector?> signalsCollector = new();

    public static void Initialize(bool consent, bool isCcpaApplicable) =>
        (signalsCollector.Value ??= new()).Initialize(consent, isCcpaApplicable);

    public static string? GetLastCollectedSignals() => signalsCollector.Value?.LastCollectedSignals;
}
