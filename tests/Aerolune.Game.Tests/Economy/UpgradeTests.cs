/*
 * Covers buying and upgrading planes, from the rules in UpgradeManager to the cards that show
 * them. The constructor gives each test a fresh host, three authored airports, a spawned manager
 * and a list of announced purchases. Rule tests build the card models, try a purchase and compare
 * states and balances; card tests work on controllers, refreshers and real layouts. Airport and
 * plane indexes start at 0, while AirportHelper and SaveData count airports from 1, so index 1 is
 * airport 2.
 */
using Aerolune.Game.UI;
namespace Aerolune.Game.Tests;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the manager is
    /// created. xUnit makes a new instance for each test, and with it a new host.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly UpgradeManager manager = new();
    readonly List<(int, int)> announced = [];

    public UpgradeTests()
    {
        // Three authored airports, the first a tutorial, each with its own passengers and plane names.
        AirportSettings.Instance.AirportDatasRefined =
        [
            .. Enumerable.Range(1, 3).Select(number => new AirportData
            {
                airPortName = $"airport {number}",
                IsTutorial = number == 1,
                totalPassengers = 100 * number,
                AirportUpgradeConfig = new()
                {
                    PlaneUpgradeConfigs = [.. "abcg".Select(plane => new PlaneUpgradeConfig { ModelName = $"{plane}{number}" })],
                },
            }),
        ];
        // The airport data is already in place when the manager enters the scene.
        SceneManager.Spawn(new Node("upgrades") { manager });
        EventBus.OnUpgradePurchased.Subscribe((airport, plane) => announced.Add((airport, plane)));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void APlaneIsBoughtThenUpgradedFiveTimesAndTheNextPlaneComesUpForSale()
    {
        var cards = UpgradeManager.BuildUpgradeModelForAirportIndex(0);
        Assert.Equal("Available Locked Locked", States(cards));
        Assert.Equal((10, 2, 15, 2), (cards[0].StartSeatAmount, cards[0].SeatIncrement, cards[0].BuyCost, cards[0].UpgradeCost));
        // The second plane starts at 40 seats and gains 8 per level, so levels 0 to 5 run from 40
        // to 80.
        Assert.Equal([40, 48, 56, 64, 72, 80], Enumerable.Range(0, 6).Select(cards[1].SeatsAt));
        var completions = 0;
        // 15 for the plane and five upgrades at 2 make 25, so the balance must end at exactly
        // zero.
        DataManager.AddSoft(15 + 5 * 2, default, default);

        for (var step = 0; step < 7; step++)
        {
            // The state is read again before each attempt, because a purchase must name the state
            // the card is in at that moment. The first attempt buys, the next five upgrade, and
            // the seventh meets a maxed plane, which is logged and completes nothing. Seats end at
            // 10 + 5 * 2 = 20.
            var shown = UpgradeManager.BuildUpgradeModelForAirportIndex(0)[0].UpgradeState;
            EventBus.OnTryPurchaseUpgrade.Raise(0, 0, shown, () => completions++);
        }

        cards = UpgradeManager.BuildUpgradeModelForAirportIndex(0);
        Assert.Equal("Maxed Available Locked", States(cards));
        Assert.Equal((5, 20, 0, 6), (cards[0].UpgradeLevel, cards[0].Seats, DataManager.Soft, completions));
        Assert.Equal(6, announced.Count);
        Assert.Contains(host.Logged, entry => entry.Message == "!! Trying to purchase Maxed upgrade, aborting...");
    }

    [Fact]
    public void APurchaseThatTheCoinsCannotPayOrThatTheCardNoLongerShowsChangesNothing()
    {
        // 14 coins are one short of the first plane's price. The three attempts differ: the first
        // lacks coins, the second claims that a locked plane is available, and the third does so
        // at an airport not yet reached.
        DataManager.AddSoft(14, default, default);
        var called = false;
        manager.TryPurchaseUpgrade(0, 0, UpgradeState.Available, () => called = true);
        manager.TryPurchaseUpgrade(0, 1, UpgradeState.Available, () => called = true);
        manager.TryPurchaseUpgrade(1, 0, UpgradeState.Available, () => called = true);

        Assert.False(called);
        Assert.Equal((14, 0), (DataManager.Soft, announced.Count));
        Assert.Equal("Available Locked Locked", States(UpgradeManager.BuildUpgradeModelForAirportIndex(0)));
    }

    [Fact]
    public void UnderTheFreeUnlockOrderEveryPlaneOfAReachedAirportIsForSale()
    {
        GameEconomyConfig.GetConfig().freeUnlockOrder = true;
        AirportHelper.SetAirportAndLevel(2, 1);
        DataManager.AddSoft(100_000, default, default);
        Assert.Equal("Available Available Available", States(UpgradeManager.BuildUpgradeModelForAirportIndex(1)));
        // The free order opens the planes of a reached airport only; airport 3 stays locked.
        Assert.Equal("Locked Locked Locked", States(UpgradeManager.BuildUpgradeModelForAirportIndex(2)));

        // Buys the last plane before the first two, and without a callback, which is allowed to be
        // null.
        manager.TryPurchaseUpgrade(1, 2, UpgradeState.Available, null);
        Assert.Equal("Available Available Purchased", States(UpgradeManager.BuildUpgradeModelForAirportIndex(1)));
    }

    [Fact]
    public void PastTheAuthoredAirportsACardShowsThePlaneWhosePriceIsCharged()
    {
        DataManager.AddSoft(1_000_000, default, default);
        // The authored airports end at index 2, so these six lie beyond them. Each one is added to
        // the save under its number, index + 1, before its card is built.
        for (var index = 3; index < 9; index++)
        {
            SaveData.AddAirport(index + 1, new());
            var card = UpgradeManager.BuildUpgradeModelForAirportIndex(index)[0];
            var played = AirportHelper.GetAirportInfo(index + 1).AirportData;
            var before = DataManager.Soft;
            manager.TryPurchaseUpgrade(index, 0, card.UpgradeState, null);

            // The card and the airport actually played are looked up by separate routes. They have
            // to agree on plane and airport name, and the drop in the balance must equal the price
            // on the card.
            Assert.Equal(played.AirportUpgradeConfig.PlaneUpgradeConfigs[0].ModelName, card.UpgradeName);
            Assert.Equal(played.airPortName, card.AirportName);
            Assert.Equal(card.BuyCost, before - DataManager.Soft);
        }
    }

    [Fact]
    public void TheGoldenPlaneIsBoughtOnceWithGems()
    {
        // Brings the gems to exactly 150 whatever the start was; from 20 it adds 130.
        DataManager.AddHard(-DataManager.Hard + 150, default, default);
        AirportHelper.SetAirportAndLevel(2, 1);
        var bought = 0;
        // Index 2 is airport 3, which is not reached, so nothing is sold. Index 1 then sells for
        // 100 and leaves 50, and asking again changes neither the count nor the balance.
        Assert.False(manager.TryPurchaseGoldPlane(2, () => bought++));
        Assert.True(manager.TryPurchaseGoldPlane(1, () => bought++));
        Assert.False(manager.TryPurchaseGoldPlane(1, () => bought++));

        Assert.Equal((1, 50), (bought, DataManager.Hard));
        Assert.True(AirportHelper.GetAirportInfo(2).AirportProgressData.goldPlanePurchased);
    }

    [Fact]
    public void ACardThatCannotBePaidOpensTheShopAndIsSetUpAgainWhenItCloses()
    {
        var card = new PassengerUpgradeController();
        SceneManager.Spawn(new Node("card") { card });
        Action? onShopClosed = null;
        // Takes the place of the real shop and keeps the callback that the card hands over, which
        // shows that the click asked for the shop.
        card.shopMenuOpener = closed => onShopClosed = closed;
        card.Setup(UpgradeManager.BuildUpgradeModelForAirportIndex(0)[0]);

        card.OnClickUpgradeButton();
        Assert.NotNull(onShopClosed);
        Assert.False(card.CanAffordModel());
        // The coins arrive without a new Setup, so the card has to compare its price with the
        // current balance each time it is asked.
        DataManager.AddSoft(15, default, default);
        Assert.True(card.CanAffordModel());
        card.OnClickUpgradeButton();
        Assert.Equal([(0, 0)], announced);
    }

    [Fact]
    public void ARefresherInitialisedAgainAndAgainHoldsOneSubscription()
    {
        var refresher = new PlaneCardRefresher();
        var node = SceneManager.Spawn(new Node("popup") { refresher });
        var refreshed = new List<int>();
        refresher.RefreshCard = (position, _) => refreshed.Add(position);
        // Taken before the first Init, so handlers that others hold do not affect the comparison.
        var (purchases, endings) = Listeners();

        for (var init = 0; init < 3; init++) refresher.Init(0);
        Assert.Equal((purchases + 1, endings + 1), Listeners());
        EventBus.OnUpgradePurchased.Raise(0, 2);
        EventBus.OnUpgradePurchased.Raise(1, 0);
        MyIAPManager.OnPurchaseEnded.Raise(false);
        // Across the three raises each position is refreshed just once, with the bought plane's
        // position 2 first. A doubled subscription would have repeated entries.
        Assert.Equal([2, 0, 1], refreshed);

        // Hiding and initialising again leaves the refresher subscribed, so destroying its node
        // has to release both handlers. The step gives the destruction a frame to take effect.
        refresher.Hide();
        refresher.Init(0);
        node.Destroy();
        host.Step();
        Assert.Equal((purchases, endings), Listeners());
    }

    [Fact]
    public void AMaxedCardStampsOnceAndShowsTheSameStampWhenReopened()
    {
        var (first, reopened) = (CardView(Anchor.Left), CardView(Anchor.Right));
        var clicks = 0;
        // Level 4 gives 40 + 4 * 8 = 72 seats, with 80 after the next upgrade, and the bar stands
        // at 4 of 5, or 0.8.
        var purchased = new PassengerUpgradeView.Parameters(
            null, UpgradeState.Purchased, "b1", true, true, 5, 8, 40, 4, 20, () => clicks++, "a1", "airport 1", 0, 1, true);
        first.Setup(purchased);
        // The second Setup must replace the click handler and not add to it; the single tap below
        // has to count once.
        first.Setup(purchased);
        host.Step();
        Assert.Equal(
            "<sprite name=TS_Passenger>72 <sprite name=TS_UpgradeArrow> <sprite name=TS_Passenger>80", first.seatAmountLabel.Text);
        Assert.Equal("<sprite name=TS_Coin><#FFFFFF>5</color>", first.upgradeCost.Text);
        Assert.Equal((true, false, 0.8f), (first.unlockedContent.Active, first.availableContent.Active,
            first.upgradeLevelSlider.FillAmount));
        Assert.Equal((false, true, false), (first.greyoutUpgradeImage.Active, first.greenUpgradeImage.Active,
            first.blueUpgradeImage.Active));
        host.Tap(first.upgradeButton.ScreenCenter);
        Assert.Equal(1, clicks);

        // The open card changes from purchased to maxed and so plays the stamping, while the other
        // is set up as maxed from the start and shows the finished stamp at once.
        first.UpdateData(UpgradeState.Maxed, "b1", "a1", 5, 20, 40, 8, 5, false, false);
        reopened.Setup(purchased with { upgradeState = UpgradeState.Maxed, upgradeLevel = 5 });
        Assert.Equal(PassengerUpgradeView.StampingHash, first.StampAnimation);
        Assert.Equal(PassengerUpgradeView.StampVisibleHash, reopened.StampAnimation);
        Assert.Equal(first.PlaceStamp(3), reopened.PlaceStamp(3));
        Assert.Equal(("<sprite name=TS_Passenger> 80", 80), (first.maxSeatAmountLabel.Text, first.currentSeatAmount));
        Assert.Equal((true, false, true, false), (first.maxedContent.Active, first.unlockedContent.Active,
            first.stampGroup.Active, first.maxedTextGroup.Active));
        // Both cards stand for plane 1 at airport 0, and their stamps must have the same angle, so
        // reopening a card does not move its stamp.
        Assert.Equal(reopened.maxStampImage.Angle, first.maxStampImage.Angle);
        // A maxed card ignores the tap, so the count stays at 1.
        host.Tap(first.upgradeButton.ScreenCenter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AMaxedCardsStampStaysOnTheCardAndOffItsLevelWhereverItLands()
    {
        var view = CardView(Anchor.Left);
        var card = (Widget)view.Node;
        // One view is reused while airport and plane vary, since the place of the stamp may differ
        // for each pair.
        for (var airport = 0; airport < 30; airport++)
        {
            for (var plane = 0; plane < UpgradeManager.PlaneCount; plane++)
            {
                view.Setup(new PassengerUpgradeView.Parameters(null, UpgradeState.Maxed, "b1", true, true, 5, 8, 40, 5, 20, null,
                    "a1", "airport", airport, plane, true));
                // A frame runs before the rectangles are read, so that they belong to this setup.
                host.Step();
                var (stamp, level) = (view.maxStampImage.ScreenRect, view.maxUpgradeLevelLabel.ScreenRect);
                Assert.False(stamp.Overlaps(level), $"The stamp of plane {plane} at airport {airport} covers its level.");
                // The stamp may hang over the card's edge by up to 12 units. Two opposite corners
                // are enough, because a rectangle lies within another when both of them do.
                Assert.True(card.ScreenRect.Grown(12).Contains(stamp.Min) && card.ScreenRect.Grown(12).Contains(stamp.Max),
                    $"The stamp of plane {plane} at airport {airport} leaves its card.");
            }
        }
    }

    /// <summary>A real card on a canvas of its own, on one side of the screen.</summary>
    static PassengerUpgradeView CardView(Vector2 side)
    {
        var card = PlaneCardLayout.Build(_ => { });
        // The offset points inwards from the chosen side: a left card moves 200 to the right, a
        // right one 200 to the left. The two cards thus stay apart, and a tap on one does not hit
        // the other.
        SceneManager.Spawn(new Canvas($"Cards {side}").With(((Widget)card.Node).CenteredAt(side, side.X < 0.5f ? 200 : -200)));
        return card.view!;
    }

    /// <summary>
    /// Purchases come first and purchase endings second, the order in which the refresher test
    /// takes the pair apart.
    /// </summary>
    static (int, int) Listeners() => (EventBus.OnUpgradePurchased.HandlerCount, MyIAPManager.OnPurchaseEnded.HandlerCount);

    static string States(List<PassengerUpgradeModel> cards) => string.Join(' ', cards.Select(card => card.UpgradeState));
}
