/*
 * Holds the optional details of one ad. An ad record starts with an empty instance of it, so its
 * fields may be null even when the instance is there.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>What the mediation knows about one ad.</summary>
public sealed record QuarrowAdInfo
{
    public string? Id { get; init; }
    public string? AdUnit { get; init; }
    public string? AdNetworkName { get; init; }
    public string? AdNetworkPlacementId { get; init; }
    /// <summary>
    /// Null keeps an AdMob impression out of the gathered Firebase revenue; zero is still added.
    /// </summary>
    public double? Revenue { get; init; }
    /// <summary>
    /// Selects the country rule that sets the revenue threshold and event name.
    /// </summary>
    public string? Country { get; init; }
    public string? Creative { get; init; }
    public string? Precision { get; init; }
    public string? Ab { get; init; }
    public string? SegmentName { get; init; }
    public string? InstanceId { get; init; }
    public string? InstanceName { get; init; }
    public string? CurrencyCode { get; init; }
    public string? WaterfallName { get; init; }
    public string? WaterfallTestName { get; init; }
}
