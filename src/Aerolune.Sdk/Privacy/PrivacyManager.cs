/*
 * Works out the player's consent at start-up and replaces it when the player answers. Prepare must
 * run first: it builds the record from the region, the settings and the saved answers.
 * RequestConsent then passes it on, by way of PrivacySheet if an answer is still owed, while
 * ShowSettings opens the sheet in any case. Both use Ask, which has Keep store the answer before
 * the caller's callback runs, so callbacks read the new Consent.
 */
namespace Aerolune.Sdk.Privacy;

/// <summary>Asks for consent where the law wants it, keeps the answer and lets the player change it.</summary>
public static class PrivacyManager
{
    const string AdsKey = "QuarrowZunda.Consent.Ads";
    const string AnalyticsKey = "QuarrowZunda.Consent.Analytics";

    static readonly AppLocal<GdprConsent> Current = new(() => new());

    public static GdprConsent Consent => Current.Value;

    public static string CountryCode => Consent.CountryCode;

    /// <summary>The partner list that the screen shows; the ads service sets it to that of the selected mediation.</summary>
    public static AppLocal<PrivacySDKType> MediationPartners { get; } = new(() => PrivacySDKType.AdNetworkAdMob);

    internal static void Prepare(QuarrowSettings settings)
    {
        var country = App.Current.Platform.Region.ToUpperInvariant();
        var mustAsk = settings.ConsentCountries.Contains(country);
        // Without a saved answer, consent follows the country: where it must be asked for, the
        // default is 0 and consent starts as refused; elsewhere the default is 1 and counts as
        // given. A saved answer wins in both cases.
        var unanswered = (!mustAsk).ToInt();
        Current.Value = new GdprConsent
        {
            CountryCode = country,
            IsGdprApplicable = mustAsk,
            IsEmbargoedCountry = settings.EmbargoedCountries.Contains(country),
            IsAdsEnforcement = settings.EnforceAdsConsent,
            IsAdjustEnforcement = settings.EnforceAnalyticsConsent,
            ExplicitConsentGivenForAds = Preferences.GetInt(AdsKey, unanswered) == 1,
            ExplicitConsentGivenForAnalytics = Preferences.GetInt(AnalyticsKey, unanswered) == 1,
        };
    }

    /// <summary>Calls back with the consent: at once, unless the player has to be asked first.</summary>
    internal static void RequestConsent(Action<GdprConsent> onConsent)
    {
        // Keep writes both keys together, so the ads key alone shows whether the player has
        // answered.
        if (Consent.IsGdprApplicable && !Preferences.HasKey(AdsKey))
            Ask(() => onConsent(Consent));
        else
            onConsent(Consent);
    }

    internal static void ShowSettings(Action? onClosed)
    {
        var before = Consent;
        Ask(() =>
        {
            // The records are compared by value, so saving the same choices again raises no event.
            if (Consent != before)
                AnalyticsManager.OnConsentChangedEvent.Raise(Consent);
            onClosed?.Invoke();
        });
    }

    static void Ask(Action onAnswered)
    {
        PrivacySDKType[] lists = [MediationPartners.Value, PrivacySDKType.AdNetwork, PrivacySDKType.Analytics];
        new PrivacySheet(Consent, lists.SelectMany(PrivacyUtils.GetPartners), (ads, analytics) =>
        {
            Keep(ads, analytics);
            onAnswered();
        }).Show();
    }

    static void Keep(bool ads, bool analytics)
    {
        Current.Value = Consent with { ExplicitConsentGivenForAds = ads, ExplicitConsentGivenForAnalytics = analytics };
        Preferences.SetInt(AdsKey, ads.ToInt());
        Preferences.SetInt(AnalyticsKey, analytics.ToInt());
        Preferences.Save();
    }
}
