/*
 * Marks, by its type alone, the impressions whose revenue the dispatcher gathers for Firebase.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record AdMobImpressionAnalyticsInfo : ImpressionAnalyticsInfo;
