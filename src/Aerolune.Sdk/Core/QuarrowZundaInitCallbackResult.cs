namespace Aerolune.Sdk.Core;

/// <summary>The consent facts handed to the game when the SDK has started.</summary>
public sealed record QuarrowZundaInitCallbackResult(
    bool AdsConsentGranted,
    bool AnalyticsConsentGranted,
    bool IsEmbargoCountry,
    bool IsAnalyticsEnforcementEnabled,
    string CountryCode);
