/*
 * Creates the fake adapter when the settings select the "Fake" kind.
 */
namespace Aerolune.Sdk.Ads;

public sealed class FakeMediationInstanciator : MediationInstantiatorBase
{
    public override IMediationAdapter CreateMediationAdapter() => new FakeMediationAdapter();
}
