/*
 * Reports a shown ad with the common fields alone, whatever its format.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record AdShownEventAnalyticsInfo : AdEventAnalyticsInfo;
