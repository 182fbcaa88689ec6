namespace Aerolune.Sdk.Privacy;

/// <summary>What the player has agreed to, and the rules of the country they are in.</summary>
public sealed record GdprConsent
{
    public bool IsGdprApplicable { get; init; }
    public bool ExplicitConsentGivenForAds { get; init; }
    public bool ExplicitConsentGivenForAnalytics { get; init; }
    public bool IsEmbargoedCountry { get; init; }
    public bool IsAdsEnforcement { get; init; }
    public bool IsAdjustEnforcement { get; init; }
    public string CountryCode { get; init; } = "";
}
