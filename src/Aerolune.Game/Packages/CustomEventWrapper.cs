using Aerolune.Sdk.Analytics;

namespace Aerolune.Game.Packages;

public static class CustomEventWrapper
{
    /// <summary>Sends an event to the publisher's own analytics only.</summary>
    public static void LogCustomEvent(string eventName, Dictionary<string, object?>? eventParams) =>
        QuarrowZunda.TrackCustomEvent(eventName, null, "custom", [AnalyticsProvider.QuarrowAnalytics], eventParams);
}
