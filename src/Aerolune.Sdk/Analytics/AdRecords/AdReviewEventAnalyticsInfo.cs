/*
 * Adds an optional creative id to the common ad record for review events.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record AdReviewEventAnalyticsInfo : AdEventAnalyticsInfo
{
    public string? ReviewCreativeId { get; init; }
}
