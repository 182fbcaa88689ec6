/*
 * Offers one heart for a rewarded video, with a coin purchase that is built and priced but kept
 * inactive. Build makes the widgets and Init fills them from the parameters. A finished video and
 * a coin purchase both end in AddHeartAndHide, which gives the heart, tells the opener and hides;
 * the close button goes straight to Hide.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>Out of hearts: a rewarded video gives one.</summary>
public sealed class BuySurvivalEnergyPopup : PopupGeneric<BuySurvivalEnergyPopup.Parameters>
{
    public const string RewardedType = "ReloadSurvivalBolt";

    /// <summary>
    /// Set by the first Hide, so that a repeated call doesn't invoke OnCloseCallback again.
    /// </summary>
    bool closed;

    public Label? costText { get; set; }
    public ChunkyButton? purchaseButton { get; set; }
    public ChunkyButton? rvButton { get; set; }
    public Widget? greyoutImage { get; set; }

    public static BuySurvivalEnergyPopup Build() => Dialog<BuySurvivalEnergyPopup>(Texts.Of("BuyHeart.Title"), popup =>
    {
        var heart = OutcomeLook.Badge(SurvivalLook.HeartIcon, Theme.Danger, 220);
        var message = Texts.Body(Texts.Of("BuyHeart.Message")).StretchX();
        popup.purchaseButton = Buttons.Coin("", () => popup.OnClickPurchaseButton()).Named("Purchase");
        popup.costText = popup.purchaseButton.Label;
        popup.greyoutImage = new Panel(Theme.Disabled.WithAlpha(0.6f)) { Name = "Grey out", IgnoresPointer = true }.Stretch();
        popup.purchaseButton.Add(popup.greyoutImage);
        popup.rvButton = Buttons.Go(Texts.Of("BuyHeart.Watch"), () => popup.OnClickRvButton(), Icons.Video).Named("Watch");

        // A player who would rather wait for the hearts to come back needs a way out without a video.
        var corner = Theme.Sizes.RibbonHeight / 2 + Theme.Gap;
        var close = Buttons.Close(() => popup.Hide(false)).Named("Close").Floating()
            .CenteredAt(Anchor.TopRight, Theme.GapLarge - Theme.GapSmall, corner + Theme.Sizes.RibbonHeight * 0.55f);
        return new Column(Theme.Gap) { heart, message, popup.purchaseButton, popup.rvButton, close }.StretchX();
    });

    public override void Init()
    {
        // With the coin button inactive, the video and the close button are the player's choices.
        // The price and affordability are still set below, so the button is in a correct state if
        // it is made active.
        purchaseButton?.Active = false;
        costText?.Text = parameters.Cost.ToString(CultureInfo.InvariantCulture);
        var affordable = PlayerPrefsData.SoftCurrency >= parameters.Cost;
        greyoutImage?.Active = !affordable;
        purchaseButton?.Interactable = affordable;
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
    }

    public void OnClickPurchaseButton()
    {
        // Too few coins leaves the popup open with nothing spent.
        if (SkellanIAPManager.GetSoft() < parameters.Cost) return;
        SkellanIAPManager.SpendSoft(parameters.Cost, AnalyticsHelper.PlacementEnum.Default);
        AddHeartAndHide(true);
    }

    public void OnClickRvButton()
    {
        // A second tap during the hide or while a video is pending must not ask for another video.
        if (IsHiding || IsWaitingForVideo) return;
        QuarrowZunda.ShowRewardedVideo(WaitForVideo(AddHeartAndHide), RewardedType);
    }

    public void AddHeartAndHide(bool completed)
    {
        // An unfinished video gives no heart but still closes the popup. OnGainedNewLife runs
        // before Hide, and so before OnCloseCallback on the first close.
        if (completed)
        {
            SurvivalHelper.TryAddEnergy(1);
            parameters.OnGainedNewLife?.Invoke();
        }

        Hide(false);
    }

    public override void Hide(bool skipAnimation)
    {
        if (!closed)
        {
            closed = true;
            parameters.OnCloseCallback?.Invoke();
        }

        base.Hide(skipAnimation);
    }

    public sealed class Parameters
    {
        public int Cost { get; set; } = 10;
        public Action? OnGainedNewLife { get; set; }
        public Action? OnCloseCallback { get; set; }
    }
}
