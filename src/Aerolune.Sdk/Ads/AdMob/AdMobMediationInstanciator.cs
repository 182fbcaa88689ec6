/*
 * Builds the AdMob adapter from the app's registered IAdSdk, its mediation settings and the remote
 * buffer sizes.
 */
namespace Aerolune.Sdk.Ads;

public sealed class AdMobMediationInstanciator : MediationInstantiatorBase
{
    public override IMediationAdapter CreateMediationAdapter() => new AdMobMediationAdapter(
        App.Current.Require<IAdSdk>(), AdsMediationSettings<AdMobSettings>.Get(), QuarrowZunda.GetItemOrDefault<AdMobConfig>());
}
