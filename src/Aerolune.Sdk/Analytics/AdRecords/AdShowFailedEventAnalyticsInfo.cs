/*
 * Adds two optional error texts to the common ad record when showing fails.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record AdShowFailedEventAnalyticsInfo : AdEventAnalyticsInfo
{
    public string? ErrorMessage { get; init; }
    public string? NetworkErrorMessage { get; init; }
}
