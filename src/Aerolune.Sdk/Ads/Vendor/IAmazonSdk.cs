namespace Aerolune.Sdk.Ads;

/// <summary>The second ad vendor's SDK, which bids into the mediation.</summary>
public interface IAmazonSdk
{
    void Initialize(string sdkKey);
    void EnableTesting(bool enabled);
    void EnableLogging(bool enabled);
    void SetAdNetwork(MediationType mediation);
}
