using Aerolune.Sdk.Analytics;
using Aerolune.Sdk.Purchases;
using Aerolune.StandIns.Ads;
using Aerolune.StandIns.Analytics;
using Aerolune.StandIns.Store;

namespace Aerolune.StandIns;

/// <summary>Local stand-ins for the outside services. With them nothing leaves the machine and no money moves.</summary>
public static class StandInServices
{
    /// <summary>Provides every stand-in to the app. Call it before the SDK starts.</summary>
    public static void Install(App app)
    {
        LocalAdNetwork.Install(app);
        app.Provide<IStore>(new LocalStore());
        app.Provide(new AnalyticsVendors(
        [
            new FileAnalyticsProvider(AnalyticsProvider.GameAnalytics),
            new FileAnalyticsProvider(AnalyticsProvider.FirebaseAnalytics),
            new FileAnalyticsProvider(AnalyticsProvider.Adjust),
        ]));
    }
}
