/*
 * Fills a dialog with one upgrade card per model of the current airport and starts the level from
 * its play button. Build lays out the fixed widgets once per copy; Init then makes the cards, and
 * runs again as a callback given to the shop, so it must be repeatable. The refresher on the body
 * is told of purchases and calls RefreshCard to set up single cards again. Play invokes the
 * caller's callback, while back hides the popup and goes to the menu.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>
/// Before a level of the second airport on: the airport's three plane cards to buy and upgrade, the way to the shop, a
/// word on the helicopter pad, and the one button that starts the level. Back leaves for the menu.
/// </summary>
public sealed class ManagePlanesPopup : PopupGeneric<ManagePlanesPopup.Parameters>
{
    /// <summary>
    /// Six slots: two sentences, then the capacity label and number, then the cost label and
    /// number. InitHelicopterInfo must pass its arguments in this order.
    /// </summary>
    const string HelicopterFormat = "{0}\n{1}\n{2} {3} <sprite name=TS_Passenger>\n{4} {5} <sprite name=TS_Gem>";

    public ChunkyButton playButton { get; private set; } = null!;
    public ChunkyButton backButton { get; private set; } = null!;
    public ChunkyButton shopButton { get; private set; } = null!;
    public Widget content { get; private set; } = null!;
    /// <summary>
    /// Makes one new card per call; Init calls it for each model.
    /// </summary>
    public Func<PassengerUpgradeController> upgradeControllerPrefab { get; private set; } = null!;
    public Label helicopterText { get; private set; } = null!;
    public Widget helicopterContainer { get; private set; } = null!;
    public List<PassengerUpgradeController> upgradeControllers { get; } = [];
    public OneShotSoundEffect? clickedPlaySFX { get; set; }
    public int airportIndex { get; private set; }
    public PlaneCardRefresher refresher { get; private set; } = null!;

    public static ManagePlanesPopup Build() => Dialogs.Dialog<ManagePlanesPopup>(Texts.Of("PreLevel_Title"), popup =>
    {
        popup.popupName = nameof(ManagePlanesPopup);
        popup.clickedPlaySFX = GameSounds.Click;
        var cards = new Row(Theme.GapSmall) { Name = "Cards" };
        popup.content = cards;
        popup.upgradeControllerPrefab = () => PlaneCardLayout.Build(popup.OpenShopForCard);
        var heli = new Widget("Helicopter").Sized(0, 250).StretchX();
        heli.Add(Panels.Inset().Stretch());
        heli.Add(new Image(HangarIcons.Sprite(HangarIcons.Helicopter)) { Name = "Helicopter icon" }.CenteredAt(Anchor.Left, 80)
            .Sized(110));
        // The left inset of 160 clears the icon, which is centred at 80 and 110 wide, so it ends
        // at 135.
        popup.helicopterText = heli.Add(new Label("", Theme.Type.Small, Theme.Ink)
        {
            Name = "Helicopter text", Wraps = true, MinScale = 0.5f, Weight = FontWeight.Regular, Alignment = Anchor.Left,
        }.Stretch(new Insets(160, 16, 20, 16)));
        popup.helicopterContainer = heli;
        popup.playButton = Buttons.Go(Texts.Of("Home_Play"), popup.ClickedPlay, Icons.Play).Named("Continue");
        popup.backButton = Buttons.Icon(Icons.Back, popup.ClosePopupAndGoBack).Named("Back");
        popup.shopButton = Buttons.Icon(Icons.Coin, popup.ShowShopPopup).Named("Shop");
        var bar = new Row(Theme.Gap) { Name = "Buttons" }.With(popup.backButton, popup.playButton, popup.shopButton);
        var body = new Column(Theme.Gap) { Name = "Body" }.StretchX().With(cards, heli, bar);
        popup.refresher = body.Add(new PlaneCardRefresher { RefreshCard = popup.RefreshCard });
        return body;
    }).Widened();

    public override void Init()
    {
        // Init also runs after the shop, when cards from the earlier run are still in the row;
        // without this they would appear twice.
        TryClearInstances();
        // Airport counts from 1 and the index from 0, so airport 2 gives index 1.
        airportIndex = AirportHelper.GetCurrentAirportInfo().Airport - 1;
        // At least 1, because the count divides the index below and zero would throw. Airports
        // past the authored ones reuse pictures in turn: with 3 authored, index 4 takes set 1.
        var authored = Math.Max(AirportSettings.Instance.AirportDatasRefined.Count, 1);
        foreach (var model in UpgradeManager.BuildUpgradeModels(renderPictures: true))
        {
            model.UpgradeSprite = PhotoBooth.InstanceOrNull?.GetUpgradeSpriteFromIndex(airportIndex % authored,
                model.UpgradeIndex);
            var card = upgradeControllerPrefab();
            content.Add(card.Node);
            card.Setup(model);
            // The list keeps the order of the models, and RefreshCard finds a card by its position
            // here.
            upgradeControllers.Add(card);
        }

        refresher.Init(airportIndex);
        InitHelicopterInfo();
        TopBarManager.InstanceOrNull?.ActivatePlaneManagerMode();
    }

    public void InitHelicopterInfo()
    {
        var level = AirportHelper.selectedLevel;
        var config = GameplayConfigB.GetConfig();
        // The note needs a pad in the level, helicopters switched on in the config and a selected
        // level of 4 or more; if one fails, the whole container is hidden and its text stays as it
        // was.
        var shown = AirportHelper.GetCurrentLevelConfig().hasHelicopterPad && config.helicopters && level >= 4;
        helicopterContainer.Active = shown;
        if (!shown) return;
        helicopterText.Text = string.Format(CultureInfo.InvariantCulture, HelicopterFormat,
            Localized("HelicopterInfo1", "This Airport has a helicopter pad!"),
            Localized("HelicopterInfo2", "Click to fly with the helicopter anywhere you like!"),
            Localized("PassengerCapacity", "Passenger capacity: "),
            AirportHelper.GetCurrentAirportInfo().AirportPriceData.HelicopterSeatCapacity,
            Localized("HeliCost", "Cost: "),
            config.helicopterPriceInGems);
    }

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        // Must follow the base call, which registers the popup and so raises the signal that
        // blocks the top bar; here the bar stays usable over the popup.
        TopBarManager.InstanceOrNull?.SetInteractable(true);
    }

    public override void Hide(bool skipAnimation)
    {
        base.Hide(skipAnimation);
        refresher.Hide();
    }

    public void HandleUpgradePurchased(int airport, int plane) => refresher.HandleUpgradePurchased(airport, plane);

    public void PurchaseEnded(bool success) => refresher.PurchaseEnded(success);

    /// <summary>Starts the level through the dispatcher's callback; the only control that does.</summary>
    public void ClosePopupAndContinue()
    {
        // The level is started before the hide begins, so the callback still finds this popup on
        // the canvas.
        parameters.OnCloseCallback?.Invoke();
        Hide(false);
    }

    /// <summary>Leaves for the menu, so that the player is never left with neither a level nor a menu.</summary>
    public void ClosePopupAndGoBack()
    {
        Hide(false);
        // With a game manager present, leaving goes through its quit; otherwise the navigation bar
        // opens the home screen.
        if (KVGameManager.InstanceOrNull is { } manager) manager.ClickedQuitGame();
        else NavBarManager.InstanceOrNull?.OpenMenu(ScrollMenuType.HomeScreen);
    }

    /// <summary>
    /// Init is the shop's callback here, so the cards are rebuilt from new models and the
    /// helicopter note is refreshed.
    /// </summary>
    public void ShowShopPopup() => ShopPopups.Show(ShopView.Category.Soft, Init);

    protected override void OnDestroy() => TryClearInstances();

    /// <summary>The main button: its sound, then the level.</summary>
    void ClickedPlay()
    {
        if (clickedPlaySFX is not null) AudioManager.PlaySoundEffect(clickedPlaySFX, null, -1);
        ClosePopupAndContinue();
    }

    void OpenShopForCard(Action onHide) => ShopPopups.Show(ShopView.Category.Soft, () =>
    {
        // The card's own callback goes first, because Init destroys that card and puts a new one
        // in its place.
        onHide();
        Init();
    });

    void RefreshCard(int position, PassengerUpgradeModel model)
    {
        // A position beyond the current cards is ignored.
        if (position < upgradeControllers.Count) upgradeControllers[position].Setup(model);
    }

    void TryClearInstances()
    {
        foreach (var card in upgradeControllers) card.Node.Destroy();
        // Emptied along with the nodes, so that no later refresh reaches a destroyed card.
        upgradeControllers.Clear();
    }

    ManagePlanesPopup Widened()
    {
        var card = (Column)_popup!;
        // The width left beside three cards and two gaps is split into four equal parts: a margin
        // outside and a padding inside, on both sides. If 200 units were left, each part would be
        // 50 and the card 100 narrower than the screen. Needs _popup to be the dialog's Column.
        var side = (Canvas.ReferenceSize.X - (3 * PlaneCardLayout.Width + 2 * Theme.GapSmall)) / 4;
        card.Padding = card.Padding with { Left = side, Right = side, Bottom = side };
        card.Width = Canvas.ReferenceSize.X - 2 * side;
        return this;
    }

    static string Localized(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);

    public sealed class Parameters
    {
        /// <summary>Starts the campaign level.</summary>
        public Action? OnCloseCallback { get; set; }
    }

    /// <summary>What the dispatcher calls from the second airport on, with the start of the level.</summary>
    public static void ShowFor(Action startLevel) =>
        PopupManager.GetPopup<ManagePlanesPopup>().ShowPopup(new Parameters { OnCloseCallback = startLevel },
            skipAnimation: false);
}
