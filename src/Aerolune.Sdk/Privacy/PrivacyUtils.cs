/*
 * Gathers the IPrivacyLink types into a lookup by PrivacySDKType on first use and keeps it;
 * GetPartners triggers that itself, so it needs no earlier call.
 */
namespace Aerolune.Sdk.Privacy;

/// <summary>The partner lists of the privacy screen.</summary>
public static class PrivacyUtils
{
    static readonly AppLocal<ILookup<PrivacySDKType, Partner>?> Partners = new(() => null);

    public static void InitializePrivacyLinks() =>
        Partners.Value ??= TypeFinder.CreateAll<IPrivacyLink>()
            .ToLookup(link => link.SDKType, link => new Partner(link.SDKName, link.PrivacyPolicyUrl));

    public static IEnumerable<Partner> GetPartners(PrivacySDKType type)
    {
        InitializePrivacyLinks();
        // A type without partners gives an empty sequence, not an exception.
        return Partners.Value![type];
    }

    public sealed record Partner(string Name, string PrivacyPolicyUrl);
}
