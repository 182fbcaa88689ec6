/*
 * Leaves its fields optional, so a provider fills in what it knows; a provider without attribution
 * answers null instead.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>Which campaign brought the player.</summary>
public sealed record AttributionData
{
    public string? UserId { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
}
