using System.Text.RegularExpressions;

namespace Aerolune.Sdk.Privacy;

/// <summary>Asks what the player agrees to, and shows who would receive it.</summary>
public sealed class PrivacySheet : Sheet
{
    const int LongName = 12;

    /// <param name="onAnswer">Gets the consent for ads and for analytics.</param>
    internal PrivacySheet(GdprConsent current, IEnumerable<PrivacyUtils.Partner> partners, Action<bool, bool> onAnswer)
        : base(nameof(PrivacySheet))
    {
        var ads = SheetKit.Switch(SdkTexts.Get("Privacy_Ads"), current.ExplicitConsentGivenForAds);
        var analytics = SheetKit.Switch(SdkTexts.Get("Privacy_Analytics"), current.ExplicitConsentGivenForAnalytics);
        var list = new Grid(3, new Vector2(268, 68), spacing: 14).With([.. partners.Select(PartnerLink)]);
        Body.With(
            SheetKit.Title(SdkTexts.Get("Privacy_Title")),
            SheetKit.Paragraph(SdkTexts.Get("Privacy_Intro")),
            ads,
            analytics,
            SheetKit.Paragraph(SdkTexts.Get("Privacy_Partners"), 32),
            list,
            SheetKit.Button(SdkTexts.Get("Privacy_Save"), SheetKit.Choose, () => Close(() => onAnswer(ads.IsOn, analytics.IsOn))),
            SheetKit.Button(SdkTexts.Get("Privacy_AcceptAll"), SheetKit.Go, () => Close(() => onAnswer(true, true))));
    }

    static Button PartnerLink(PrivacyUtils.Partner partner) =>
        new Button(() => App.Current.Platform.OpenUrl(partner.PrivacyPolicyUrl)).Named(partner.Name).With(
            new Panel(SheetKit.Well, 22).Stretch(),
            new Label(Readable(partner.Name), 28, SheetKit.Choose) { Wraps = true }.Stretch(new Insets(12, 0)));

    // A long name breaks at its humps, so that it wraps instead of shrinking out of sight.
    static string Readable(string name) =>
        name.Length <= LongName ? name : Regex.Replace(name, "(?<=[a-z])(?=[A-Z])", " ");
}
