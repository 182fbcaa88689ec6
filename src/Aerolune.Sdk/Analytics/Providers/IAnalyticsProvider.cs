namespace Aerolune.Sdk.Analytics;

/// <summary>An analytics service. It is called on the main thread, and only with the player's consent.</summary>
public interface IAnalyticsProvider
{
    AnalyticsProvider Kind { get; }

    /// <summary>Which campaign brought the player, for a provider that knows.</summary>
    AttributionData? Attribution => null;

    void Track(AnalyticsEvent analyticsEvent);
}
