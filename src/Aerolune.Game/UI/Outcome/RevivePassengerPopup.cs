/*
 * Puts a choice before the player after a crash: take a revive or give up. Init picks one offer
 * from the parameters and shows either the purchase button or the video button, while the give-up
 * button stays. TryPurchase and a spent skip-it settle the cost and go through Continue, which
 * runs OnContinue and hides; the video route runs OnContinue first and settles in DidShowRV.
 * Giving up, or a video that was not watched, ends in ClosePopup. OnHide is reported once on the
 * way out, whichever route was taken.
 */
using System.Globalization;
using Aerolune.Game.Flow;
using Aerolune.Game.UI.Kit;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Outcome;

/// <summary>Offers to undo a crash: free, for a rewarded video or a skip-it, or for coins or gems.</summary>
public sealed class RevivePassengerPopup : RewardPopup<RevivePassengerPopup.Parameters>
{
    public const string RewardedType = "Revive_to_Continue";

    public ChunkyButton? purchaseButton { get; set; }
    public ChunkyButton? rvButton { get; set; }
    public ChunkyButton? giveUpButton { get; set; }
    public Label? costText { get; set; }
    public Label? headerLabel { get; set; }
    public Label? descriptionLabel { get; set; }
    public Image? image { get; set; }
    public Image? coinImage { get; set; }
    public Image? gemsImage { get; set; }
    public bool canAfford { get; private set; }

    public static RevivePassengerPopup Build() => Dialog<RevivePassengerPopup>("", popup =>
    {
        popup.headerLabel = popup.TitleLabel;
        popup.image = new Image(sprite: null) { Name = "Picture" }.Sized(260);
        popup.descriptionLabel = Texts.Body("").StretchX();
        popup.purchaseButton = PurchaseButton(popup);
        popup.rvButton = Buttons.Go(Texts.Of("PassengersRevive.Button"), popup.OnRVButtonClicked, Icons.Video).Named("Revive");
        // The icon is the first child of the first child of the button's content, so a change to
        // how Buttons.Go nests its parts breaks this lookup.
        popup.RVorSkipItImage = (Image)popup.rvButton.Content.Children[0].Children[0];
        popup.giveUpButton = Buttons.Danger(Texts.Of("Revive.GiveUp"), popup.GiveUpTapped).Named("Give up");
        popup.giveUpButton.Sized(Theme.Sizes.ButtonWidth * 0.8f, Theme.Sizes.ButtonHeight * 0.8f);
        return new Column(Theme.Gap) { popup.image, popup.descriptionLabel, popup.rvButton, popup.purchaseButton,
            popup.giveUpButton }.StretchX();
    });

    public override void Init()
    {
        // The first flag that is set wins, in the order free, video, coins, gems: freeRevive
        // together with withCoins shows a free revive.
        if (parameters.freeRevive) ShowPurchase(Texts.Of("Free").ToUpperInvariant());
        else if (parameters.withRV) ShowVideoOffer();
        else if (parameters.withCoins)
            ShowPrice(DataManager.Soft, parameters.ReplayCost.ToCoinString(), "<sprite name=TS_Coin><#E33030>", "<sprite name=TS_Coin><#FFFFFF>");
        else if (parameters.withGems)
        {
            var cost = parameters.ReplayCost.ToString(CultureInfo.InvariantCulture);
            ShowPrice(DataManager.Hard, cost, "<sprite name=TS_Gem><#E33030>", "<sprite name=TS_Gem><#FFFFFF>");
        }

        headerLabel?.Text = parameters.Header ?? "";
        descriptionLabel?.Text = parameters.Description ?? "";
        if (parameters.Sprite is { } sprite) image?.Sprite = sprite;
        else image?.Active = false;
    }

    public void TryPurchase()
    {
        if (Busy) return;
        // Checked before canAfford, which stays false for a free revive because only ShowPrice
        // sets it.
        if (parameters.freeRevive)
        {
            Continue();
            return;
        }

        if (!canAfford)
        {
            // The revive waits underneath; coming back from the shop prices it again.
            ShopPopups.Show(ShopView.Category.Soft, Init, skipAnimation: true);
            // The shop was opened at the coin category, so a gem price scrolls it on to the gems.
            if (parameters.withGems) ShopEvents.OnScrollShopCategory.Raise(ShopView.Category.Hard, true);
            return;
        }

        if (parameters.withCoins) DataManager.AddSoft(-parameters.ReplayCost, PlacementEnum.Revive, CurrencyTransactionType.Gameplay);
        else if (parameters.withGems) DataManager.AddHard(-parameters.ReplayCost, PlacementEnum.Revive, CurrencyTransactionType.Gameplay);
        Continue();
    }

    /// <summary>
    /// A skip-it is used only where the caller enabled it; it is spent before the revive runs, and
    /// no video is asked for.
    /// </summary>
    public void OnRVButtonClicked()
    {
        if (Busy) return;
        if (parameters.skipItsEnabled && DataManager.SkipIts >= 1)
        {
            SpendSkipIt(PlacementEnum.Revive);
            Continue();
            return;
        }

        ShowRewardedAd();
    }

    /// <summary>The revive runs, and the game goes on, before the video plays.</summary>
    public void ShowRewardedAd()
    {
        Time.Scale = 1;
        parameters.OnContinue?.Invoke();
        ShowVideo(RewardedType, DidShowRV);
    }

    public void DidShowRV(bool watched)
    {
        if (watched)
        {
            // Only hides: ShowRewardedAd has already run OnContinue, and Continue would run it a
            // second time.
            Hide(skipAnimation: true);
            return;
        }

        // The revive has already run; the level stands still again under the failure that follows.
        KVGameManager.OnGamePause.Raise(true);
        ClosePopup();
    }

    /// <summary>Gives up: hides at once, then abandons the level.</summary>
    public void ClosePopup()
    {
        // OnHide runs inside Hide, so the caller hears of the hiding before OnGiveUp.
        Hide(skipAnimation: true);
        parameters.OnGiveUp?.Invoke();
    }

    public override void Hide(bool skipAnimation)
    {
        // The callback runs before the base class hides, so the caller is told ahead of the hiding
        // itself; repeated calls report nothing more.
        ReportHidden(parameters.OnHide);
        base.Hide(skipAnimation);
    }

    /// <summary>The give-up button: closes at once, as a failed video does, unless the popup is already going.</summary>
    void GiveUpTapped()
    {
        if (Busy) return;
        ClosePopup();
    }

    void Continue()
    {
        // The revive runs before Hide, so OnContinue comes ahead of OnHide.
        parameters.OnContinue?.Invoke();
        Hide(skipAnimation: false);
    }

    void ShowVideoOffer()
    {
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
        // Mirrors the condition in OnRVButtonClicked, so the icon shows what the tap will use;
        // change both together.
        if (parameters.skipItsEnabled && DataManager.SkipIts >= 1) RVorSkipItImage?.Sprite = skipItSprite;
        rvButton?.Active = true;
        costText?.Text = parameters.ReplayCost.ToString(CultureInfo.InvariantCulture);
        purchaseButton?.Active = false;
    }

    /// <summary>
    /// A balance equal to the cost is enough: for a cost of 150, a balance of 150 gives the white
    /// price and 149 the red one. TryPurchase acts on the canAfford stored here, so a balance that
    /// changes later counts only after another Init.
    /// </summary>
    void ShowPrice(int balance, string amount, string unaffordable, string affordable)
    {
        canAfford = balance >= parameters.ReplayCost;
        ShowPurchase((canAfford ? affordable : unaffordable) + amount + "</color>");
    }

    /// <summary>The price sits in the purchase button's label as inline icons, so the separate icons stay hidden.</summary>
    void ShowPurchase(string cost)
    {
        rvButton?.Active = false;
        purchaseButton?.Active = true;
        coinImage?.Active = false;
        gemsImage?.Active = false;
        costText?.Text = cost;
    }

    static ChunkyButton PurchaseButton(RevivePassengerPopup popup)
    {
        var button = Buttons.Coin("", popup.TryPurchase).Named("Purchase");
        popup.costText = button.Label;
        return button;
    }

    public sealed class Parameters
    {
        public bool freeRevive { get; set; }
        public bool withRV { get; set; }
        public bool withCoins { get; set; }
        public bool withGems { get; set; }
        public bool skipItsEnabled { get; set; }
        /// <summary>
        /// One number for either currency: coins with withCoins, gems with withGems.
        /// </summary>
        public int ReplayCost { get; set; }
        public Action? OnHide { get; set; }
        public Action? OnContinue { get; set; }
        public Action? OnGiveUp { get; set; }
        public string? Header { get; set; }
        public Sprite? Sprite { get; set; }
        public string? Description { get; set; }
    }
}
