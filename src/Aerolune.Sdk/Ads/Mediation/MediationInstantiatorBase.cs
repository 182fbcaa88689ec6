using System.Text.Json.Serialization;

namespace Aerolune.Sdk.Ads;

/// <summary>Stands for one mediation in the settings, and creates its adapter.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FakeMediationInstanciator), "Fake")]
[JsonDerivedType(typeof(AdMobMediationInstanciator), "AdMob")]
public abstract class MediationInstantiatorBase
{
    public abstract IMediationAdapter CreateMediationAdapter();
}
