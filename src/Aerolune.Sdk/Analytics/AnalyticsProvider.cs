/*
 * Identifies a provider for the consent check and for events addressed to certain providers.
 */
namespace Aerolune.Sdk.Analytics;

public enum AnalyticsProvider
{
    QuarrowAnalytics,
    GameAnalytics,
    FirebaseAnalytics,
    Adjust,
}
