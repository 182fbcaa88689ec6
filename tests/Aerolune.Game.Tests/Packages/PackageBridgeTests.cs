/*
 * Covers the bridge between the game and its packages, with and without an adapter. In the first
 * test the adapter is installed before any currency changes, and each change made through
 * DataManager comes out as one analytics record, in the same order. The second starts with no
 * adapter and then installs two.
 */
using Aerolune.Game.Packages;
using Aerolune.Sdk.Analytics;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Packages.SkellanPackagesZundaBridge;

namespace Aerolune.Game.Tests.Packages;

public sealed class PackageBridgeTests
{
    [Fact]
    public void CurrencyChangesReachAnalyticsAsItemTransactions()
    {
        using var host = new HeadlessHost();
        PackageQuarrowZundaAdapter.OnBeforeSceneLoadRuntimeMethod();
        var heard = new List<ItemTransactionParameters>();

        // A new player starts with 50 gems and no coins; skip-its report the coin balance.
        AnalyticsManager.OnItemTransactionEvent.Subscribe(heard.Add);

        DataManager.AddSoft(500, PlacementEnum.Shop, CurrencyTransactionType.RV);
        DataManager.AddHard(0, PlacementEnum.Victory, CurrencyTransactionType.Gameplay);
        DataManager.AddSkipIts(2, PlacementEnum.SkipIt, CurrencyTransactionType.IAP);
        DataManager.AddSoft(-200, PlacementEnum.Hangar, CurrencyTransactionType.Gameplay);

        // Units are reported without their sign, and the direction carries it: -200 becomes 200
        // Out. A change of zero also counts as Out. The last number is the balance after the
        // change, so the coins go from 500 to 300.
        Assert.Equal(
            [
                "soft_currency soft_currency 500 In Shop RV 500",
                "hard_currency hard_currency 0 Out Victory Gameplay 50",
                "consumable consumable 2 In SkipIt IAP 500",
                "soft_currency soft_currency 200 Out Hangar Gameplay 300",
            ],
            heard.Select(record =>
                $"{record.item.itemName} {record.item.itemType} {record.nbUnits} {record.transactionType} {record.placement} "
                + $"{record.currencyUsed} {record.balance}"));
        Assert.All(heard, record => Assert.Equal(record.placement, record.placementId));
        Assert.All(heard, record => Assert.Equal(KVPlayerData.GetCurrentLevelID(), record.level));
    }

    [Fact]
    public void WithoutAnAdapterEveryCallIsHarmlessAndASecondAdapterIsRefused()
    {
        using var host = new HeadlessHost();
        var called = 0;
        SubscribeOnInitFinishedEvent(() => called++);
        // With no adapter, the subscriber is called at once, which makes the count 1. The video
        // callback below is not called, so the count stays there.
        Assert.Equal((1, false, false, false), (called, IsPremium(), IsRewardedVideoAvailable(), AreAdsImplemented()));
        ShowRewardedVideo(_ => called++);
        Assert.Equal(1, called);

        Init(new PackageQuarrowZundaAdapter());
        Init(new PackageQuarrowZundaAdapter());
        Assert.True(AreAdsImplemented());
        // The first adapter is accepted silently, so the single error belongs to the second.
        var error = Assert.Single(host.Errors).Message;
        Assert.Contains("You have multiple IPackageZundaAdapter enabled in your project, please remove the unused one.", error);
    }
}
