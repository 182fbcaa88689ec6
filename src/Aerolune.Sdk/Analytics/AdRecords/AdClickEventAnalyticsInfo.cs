/*
 * Adds nothing to the common ad fields; the type alone marks a click.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record AdClickEventAnalyticsInfo : AdEventAnalyticsInfo;
