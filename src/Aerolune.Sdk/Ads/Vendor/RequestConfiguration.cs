/*
 * Groups the request-wide options that IAdSdk takes as a whole, so change one by copying the
 * current record using "with".
 */
namespace Aerolune.Sdk.Ads;

/// <summary>What applies to every ad request.</summary>
public sealed record RequestConfiguration
{
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];
    public string? MaxAdContentRating { get; init; }
    public bool? IsPersonalizationEnabled { get; init; }
    public bool? TagForChildDirectedTreatment { get; init; }
    public bool? TagForUnderAgeOfConsent { get; init; }
}
