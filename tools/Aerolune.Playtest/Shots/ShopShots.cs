/*
 * Pictures the hangar, the shop, its popups and some cards, for players with chosen money and
 * config flags. Nearly all of it rests on Menu, which writes progress, boots, returns to the home
 * screen, sets the balances and taps a tab; PreLevel and Card call it before adding their own
 * popup or canvas. Flags in the shared config records are set before Menu where the boot should
 * see them. After Menu, a shot finds widgets by name, taps them and runs the session briefly so
 * that the answer is visible. MaxOut and Drag do the longer work of buying planes and scrolling.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Economy;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using Kovrin.ABTest;
using static Aerolune.Playtest.Shots.ShownWidgets;

namespace Aerolune.Playtest.Shots;

/// <summary>The hangar, the shop menu and the shop popups, in the variants the A/B records pick.</summary>
public sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("hangar", session => Menu(session, "Hangar tab")),
        new("hangar-scrolled", session =>
        {
            Menu(session, "Hangar tab");
            // Half the screen's height, whatever the shot's size.
            Drag(session, Find<ScrollView>("Hangar list")!, session.App.ScreenSize.Y * 0.47f);
        }),
        new("hangar-gold", session => Menu(session, "Hangar tab", gold: true)),
        new("hangar-gold-bought", session =>
        {
            Menu(session, "Hangar tab", gold: true);
            // Menu leaves the player 150 gems by default, unlike the shot with none, where the
            // same tap is made to bring up the gem shop.
            session.Tap(Find<Widget>("Buy golden plane")!);
            session.Run(1);
        }),
        new("hangar-maxed", session =>
        {
            Menu(session, "HomeScreen tab", coins: 10_000_000);
            // The planes are bought while the home screen is up, so the hangar opens with them
            // already maxed. The ten million coins are there to pay for it all.
            for (var plane = 0; plane < UpgradeManager.PlaneCount; plane++) MaxOut(airportIndex: 1, plane);
            session.Tap(Find<Widget>("Hangar tab")!);
            session.Run(0.8f);
        }),
        new("hangar-maxing", session =>
        {
            Menu(session, "HomeScreen tab", coins: 10_000_000);
            // Planes 0 and 1 are finished through the manager, and plane 2 is left for the taps
            // below, so that the hangar is seen as its last upgrade goes in.
            MaxOut(airportIndex: 1, 0);
            MaxOut(airportIndex: 1, 1);
            session.Tap(Find<Widget>("Hangar tab")!);
            session.Run(0.6f);
            // One tap buys the plane and MaxUpgrades taps upgrade it, hence the one extra round.
            for (var tap = 0; tap < UpgradeManager.MaxUpgrades + 1; tap++)
            {
                // Looked up again in every round, so the tap goes to the view that the card has at
                // that moment and not to one kept from before a purchase.
                var card = SceneManager.FindAll<HangarPlanesDisplay>().First(row => row.displayData?.AirportIndex == 1)
                    .upgradeControllerList[2].view!;
                // The buy button is active only until the plane is owned; after that the taps go
                // to the upgrade button.
                session.Tap(card.buyButton.ActiveInHierarchy ? card.buyButton : card.upgradeButton);
                session.Run(0.3f);
            }
        }),
        new("shop-small", session => Menu(session, "Shop tab")),
        new("shop-small-gems", session => Menu(session, "Shop tab", gold: true)),
        new("shop-full", session =>
        {
            Menu(session, "Shop tab", gold: true);
            session.Tap(Find<Widget>("See all")!);
            session.Run(0.3f);
        }),
        new("shop-full-middle", session => FullShopAt(session, 0.5f)),
        new("shop-full-end", session => FullShopAt(session, 1)),
        new("shop-popup-gems", session =>
        {
            Menu(session, "Hangar tab", gold: true, gems: 0);
            session.Tap(Find<Widget>("Buy golden plane")!);
            session.Run(0.6f);
        }),
        new("shop-popup-old-coins", session =>
        {
            Menu(session, "Hangar tab", coins: 0);
            // With the balance brought to 0 the plane can't be paid for, so the tap leads to the
            // coin popup instead of a purchase.
            session.Tap(Find<Widget>("Buy")!);
            session.Run(0.6f);
        }),
        new("offer-popup", session =>
        {
            MonetizationConfig.GetConfig().specialOffers = true;
            Menu(session, "HomeScreen tab");
            session.Tap(Find<Widget>("Special offer button")!);
            session.Run(0.6f);
        }),
        new("offer-home-button", session =>
        {
            MonetizationConfig.GetConfig().specialOffers = true;
            Menu(session, "HomeScreen tab");
            // Clears the popups that are up so that the button behind them can be seen. The list
            // is copied first, as hiding a popup may take it out of the list being walked.
            foreach (var popup in PopupManager.Instance.VisiblePopups.ToList()) popup.Hide(skipAnimation: true);
            session.Run(0.3f);
        }),
        new("shop-full-offer", session =>
        {
            MonetizationConfig.GetConfig().specialOffers = true;
            Menu(session, "HomeScreen tab");
            foreach (var popup in PopupManager.Instance.VisiblePopups.ToList()) popup.Hide(skipAnimation: true);
            session.Run(0.3f);
            // The popups have to be gone before this tap, or they could cover the navigation bar.
            session.Tap(Find<Widget>("Shop tab")!);
            session.Run(0.6f);
            session.Tap(Find<Widget>("See all")!);
            session.Run(0.3f);
        }),
        new("noads-popup", session =>
        {
            Menu(session, "HomeScreen tab");
            session.Tap(Find<Widget>("No ads button")!);
            session.Run(0.6f);
        }),
        new("noads-presentation", session =>
        {
            Menu(session, "HomeScreen tab");
            PopupManager.GetPopup<NoAdsPresentationPopup>().ShowPopupNoParams(false);
            session.Run(0.6f);
        }),
        new("skipit-presentation", session =>
        {
            Menu(session, "HomeScreen tab");
            PopupManager.GetPopup<SkipItPresentationPopup>().ShowPopupNoParams(false);
            session.Run(0.6f);
        }),
        new("shop-store-wait", session =>
        {
            Menu(session, "Shop tab");
            session.Tap(Find<Widget>("See all")!);
            // Position 0 is the end of the list, the same place as progress 1 in FullShopAt. The
            // crate is scrolled to before it is looked up and tapped.
            Find<ScrollView>("Full shop")!.VerticalNormalizedPosition = 0;
            session.Run(0.3f);
            var crate = Find<Widget>("Deal com.kovrin.aerolune.pilotcrate")!;
            // Searches inside the crate's own widget, because "Buy" is a name that other deals and
            // cards use too.
            session.Tap(crate.Find("Buy") as Widget ?? throw new InvalidOperationException("The crate has no buy button."));
            session.Run(0.2f);
        }),
        new("shop-popup-burst", session =>
        {
            // The redesigned popup's wallet is where bought coins fly to.
            Menu(session, "HomeScreen tab", gold: true);
            ShopGraphicsConfig.GetConfig().shopRedesign = true;
            ShopPopups.Show(ShopView.Category.Soft);
            session.Run(0.6f);
            // Raises the animation event directly with 30 coins. Nothing is added to the balance
            // here, so only the flight is shown.
            ShopEvents.OnSoftAnim.Raise(30);
            session.Run(0.45f);
        }),
        new("avatar-panel", session =>
        {
            Menu(session, "HomeScreen tab");
            session.Tap(Find<Widget>("Avatar button")!);
            session.Run(0.6f);
            // The part can be found only after the avatar panel has opened, which is what the 0.6
            // seconds before it are for.
            session.Tap(Find<Widget>("Part portrait_05")!);
            session.Run(0.3f);
        }),
        new("avatar-frames", session =>
        {
            Menu(session, "HomeScreen tab");
            session.Tap(Find<Widget>("Avatar button")!);
            session.Run(0.6f);
            session.Tap(Find<Widget>("Frame tab")!);
            session.Run(0.3f);
            session.Tap(Find<Widget>("Part frame_purple")!);
            session.Run(0.3f);
        }),
        new("race", session => Card(session, () =>
        {
            // The fixed seed makes the generator give the same numbers in every run, so the
            // pictures can be compared.
            var race = RaceHelper.CreateNewRace(new Rng(7));
            race.TakeoffCount = 6;
            // RaceCard.Build takes no argument, so the race is stored in the save before the card
            // is built.
            SaveData.RaceProgress = race;
            return RaceCard.Build();
        })),
        new("leaderboard", session =>
        {
            LeaderBoardController? board = null;
            Card(session, () =>
            {
                var (card, controller) = LeaderboardCard.Build();
                board = controller;
                return card;
            });
            // Card has already run the lambda by the time it returns, so board is set. The model
            // is applied only now, when the card is part of a spawned canvas, and then given time
            // to show.
            board!.Setup(LeaderboardCard.Model(LeaderboardCard.Colors));
            session.Run(0.3f);
        }),
        new("stat-cards", session => Card(session, () => StatCards.Build([3, 7, 0, 10]))),
        new("prelevel", session => PreLevel(session, coins: 12450)),
        new("prelevel-poor", session => PreLevel(session, coins: 0)),
        new("prelevel-helicopter", session =>
        {
            // Set before PreLevel, which boots the game. The price of 20 gems is within the 150
            // that Menu gives by default.
            GameplayConfigB.GetConfig().helicopters = true;
            GameplayConfigB.GetConfig().helicopterPriceInGems = 20;
            PreLevel(session, coins: 12450);
        }),
        new("prelevel-bought", session =>
        {
            PreLevel(session, coins: 12450);
            // Taps a "Buy" button in the open popup and allows a full second, so that the picture
            // shows the state after the purchase.
            session.Tap(Find<Widget>("Buy")!);
            session.Run(1);
        }),
    ];

    static void FullShopAt(GameSession session, float progress)
    {
        Menu(session, "Shop tab", gold: true);
        session.Tap(Find<Widget>("See all")!);
        var view = Find<ScrollView>("Full shop")!;
        // The view counts from 1 at the top to 0 at the end, the reverse of progress: 0.5 stays
        // 0.5, and 1 becomes 0.
        view.VerticalNormalizedPosition = 1 - progress;
        session.Run(0.3f);
    }

    /// <summary>Boots a player at the third airport, with money, and taps a tab of the navigation bar.</summary>
    static void Menu(GameSession session, string tab, bool gold = false, int coins = 12450, int gems = 150)
    {
        for (var number = 1; number <= 3; number++) SaveData.AddAirport(number, new JsonClasses.AirportProgressData());
        SaveData.SetHighestUnlockedAirportLevel(3, 4);
        // Airports 1 and 2 are marked as played to LevelCount, while the third stands at level 4.
        for (var number = 1; number < 3; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        const AnalyticsHelper.PlacementEnum placement = AnalyticsHelper.PlacementEnum.Victory;
        const AnalyticsHelper.CurrencyTransactionType gameplay = AnalyticsHelper.CurrencyTransactionType.Gameplay;
        // Only ever switches the two flags on; with gold false they keep the values they have. It
        // comes before the boot so that the menus are built with them.
        if (gold) (GameplayConfigB.GetConfig().isGoldPlaneEnabled, GameplayConfigB.GetConfig().gemsInShop) = (true, true);
        session.FinishBoot();
        session.Run(1);
        ReturnToMenus();
        // Adds the difference to land on the exact balance, whatever the save or the boot gave.
        // Wanting 12450 with 200 held adds 12250, and wanting 0 takes the 200 away.
        DataManager.AddSoft(coins - DataManager.Soft, placement, gameplay);
        DataManager.AddHard(gems - DataManager.Hard, placement, gameplay);
        session.Run(0.3f);
        // A missing tab ends in an exception that names it, which is easier to trace than a null
        // passed on to Tap.
        session.Tap(Find<Widget>(tab) ?? throw new InvalidOperationException($"No {tab}."));
        session.Run(0.6f);
    }

    /// <summary>Leaves the level for the home screen, in the order the game does when a level ends.</summary>
    static void ReturnToMenus()
    {
        // Walks a copy, since Hide may change VisiblePopups. The animation is skipped so that no
        // popup is still leaving when the menus open.
        foreach (var popup in PopupManager.Instance.VisiblePopups.ToList()) popup.Hide(skipAnimation: true);
        TopBarManager.Instance.ActivateMenuMode(true);
        KVGameManager.Instance.EnterMenu(ScrollMenuType.HomeScreen);
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
    }

    /// <summary>Shows a card that no menu opens yet over the home screen, centred in the menus' column.</summary>
    static void Card(GameSession session, Func<Widget> build)
    {
        Menu(session, "HomeScreen tab");
        // The build function is called here, after Menu, so a card is made when the game has
        // booted and the save is filled.
        var column = Aerolune.Game.UI.Kit.Layouts.MenuColumn().With(build().CenteredAt(Anchor.Center));
        SceneManager.Spawn(new Canvas("Card shot", 25).With(column));
        session.Run(0.3f);
    }

    /// <summary>
    /// Opens the popup over the home screen with an empty callback, so nothing further is started
    /// from the shot. The coins decide whether its offers can be afforded.
    /// </summary>
    static void PreLevel(GameSession session, int coins)
    {
        Menu(session, "HomeScreen tab", coins: coins);
        ManagePlanesPopup.ShowFor(() => { });
        session.Run(0.6f);
    }

    /// <summary>Buys a plane and all its upgrades through the upgrade manager, as its card's button does.</summary>
    static void MaxOut(int airportIndex, int plane)
    {
        // Counts to MaxUpgrades inclusive: the first round buys the plane, the others upgrade it.
        // If the maximum were 5, there would be 6 purchases.
        for (var step = 0; step <= UpgradeManager.MaxUpgrades; step++)
        {
            // The model is rebuilt each round because a purchase changes the plane's state, and
            // the state passed on has to be the current one.
            var state = UpgradeManager.BuildUpgradeModelForAirportIndex(airportIndex)[plane].UpgradeState;
            UpgradeManager.Instance!.TryPurchaseUpgrade(airportIndex, plane, state, null);
        }
    }

    /// <summary>
    /// Drags across the widget's centre with real pointer events, so that the scroll view reacts as
    /// it does to a finger. For 400 pixels it starts 200 past the centre, moves 40 per step and
    /// ends 200 before it.
    /// </summary>
    static void Drag(GameSession session, Widget widget, float pixels)
    {
        var from = widget.ScreenCenter + new Vector2(0, pixels / 2);
        session.App.Input.Send(new PointerEvent(PointerAction.Down, from));
        for (var step = 1; step <= 10; step++)
        {
            // Each position is worked out from the start point, so rounding doesn't add up, and
            // the step after it lets the widget see a gradual movement instead of one jump.
            session.App.Input.Send(new PointerEvent(PointerAction.Move, from - new Vector2(0, pixels * step / 10)));
            session.Step();
        }

        // Released where the last move ended, so the release adds no distance of its own. The run
        // afterwards gives the list time to settle.
        session.App.Input.Send(new PointerEvent(PointerAction.Up, from - new Vector2(0, pixels)));
        session.Run(0.6f);
    }
}
