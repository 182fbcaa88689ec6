using Aerolune.Engine.UI;
using Aerolune.Sdk.Purchases;
using Aerolune.Sdk.RemoteConfig;
using Aerolune.StandIns;

namespace Aerolune.Sdk.Tests;

/// <summary>The SDK over its stand-ins, without the game.</summary>
sealed class SdkHost(string region = "US", bool dev = false)
    : HeadlessHost(options => options with { Platform = new HeadlessPlatform { Region = region }, IsDeveloperRun = dev })
{
    /// <param name="prepare">Runs on the new app just before the SDK starts, to change its settings.</param>
    public void Launch(string? config = null, Action? prepare = null)
    {
        Restart();
        StandInServices.Install(App);
        if (config is not null) App.Provide(new RemoteConfigSource(config));
        prepare?.Invoke();
        QuarrowZundaBehaviour.Launch();
        Step(3);
    }

    /// <summary>Starts the SDK afresh with the shop registered, and lets the store greet it.</summary>
    public T LaunchWith<T>(T shop) where T : IPurchaseDelegateWithInfo
    {
        Launch();
        QuarrowZunda.RegisterPurchaseDelegate(shop);
        Step();
        return shop;
    }

    public void Press(string name)
    {
        Run(0.3f);
        Tap(UiSystem.Current.FindAll<Control>().Single(control => control.Name == name).ScreenCenter);
        Step(2);
    }
}
