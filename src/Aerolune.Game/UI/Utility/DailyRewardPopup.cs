/*
 * Offers the daily coins on one panel, or a "come back tomorrow" message on another, depending on
 * the parameters. Build makes both panels and Init picks one and attaches the presses. Collect
 * pays the plain amount; Collectx2 pays through a skip-it if one is held, and otherwise through a
 * video whose result arrives in OnRewardVideoShown. Both first move the next due time forward, and
 * each finished route ends by hiding the popup.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Utility;

/// <summary>A once-a-day coin gift, doubled by a rewarded video or a skip-it; the day's gift is spent at the first press.</summary>
public class DailyRewardPopup : RewardPopup<DailyRewardPopup.Parameters>
{
    public const string RewardType = "DailyReward_x2";
    public const bool skipItsEnabled = true;

    public Label? rewardText { get; set; }
    public Label? messageText { get; set; }
    public ChunkyButton? collect { get; set; }
    public ChunkyButton? collect2x { get; set; }
    public ChunkyButton? continueButton { get; set; }
    public Widget? continuePanel { get; set; }
    public Widget? collectPanel { get; set; }

    public static T Build<T>() where T : DailyRewardPopup, new() => Dialog<T>(Texts.Of("Daily.Title"), popup =>
    {
        popup.rewardText = OutcomeLook.Amount();
        popup.collect = Buttons.Primary(Texts.Of("Collect")).Named("Collect");
        // The action is empty because Init attaches Collectx2 to this button, as it does for the
        // others.
        popup.collect2x = OutcomeLook.DoubleButton(() => { }, out var icon);
        popup.RVorSkipItImage = icon;
        popup.collectPanel = new Column(Theme.GapSmall) { Name = "Collect panel" }
            .With(OutcomeLook.CoinBurst(), popup.rewardText, OutcomeLook.Pair(popup.collect, popup.collect2x)).StretchX();
        popup.messageText = Texts.Body("").StretchX();
        popup.continueButton = Buttons.Primary(Texts.Of("Continue")).Named("Continue");
        var clock = OutcomeLook.Badge("clock", Theme.Choose);
        popup.continuePanel = new Column(Theme.Gap) { Name = "Continue panel" }
            .With(clock, popup.messageText, popup.continueButton).StretchX();
        return new Column(0) { popup.collectPanel, popup.continuePanel }.StretchX();
    });

    public override void Init()
    {
        collect?.Clicked += Collect;
        collect2x?.Clicked += Collectx2;
        continueButton?.Clicked += () =>
        {
            if (!Busy) Hide(skipAnimation: false);
        };
        continuePanel?.Active = !parameters.hasReward;
        collectPanel?.Active = parameters.hasReward;
        rewardText?.Text = parameters.hasReward ? parameters.rewardAmount.ToString(CultureInfo.InvariantCulture) : "";
        messageText?.Text = parameters.hasReward
            ? ""
            : LocalizationDatabaseUtility.GetLocalizedValue("Come back tomorrow", "Come back tomorrow for more rewards!");
        // Without a gift the double button is out of sight, so neither offer below may be reported
        // or shown.
        if (!parameters.hasReward) return;
        // Follows the same split as Collectx2: a video offer with no skip-its, a skip-it offer
        // with at least one.
        if (DataManager.SkipIts <= 0) QuarrowZunda.OnRewardedVideoButtonShown(RewardType);
        else ShowSkipItWhenHeld();
    }

    public void Collect()
    {
        if (Busy) return;
        SpendTodaysGift();
        Earn(parameters.rewardAmount, PlacementEnum.DailyReward, CurrencyTransactionType.Gameplay, rewardText);
        Hide(skipAnimation: true);
    }

    public void Collectx2()
    {
        if (Busy) return;
        // Spent before the video starts, so leaving during the video doesn't keep the gift for
        // another try.
        SpendTodaysGift();
        AudioManager.DefaultClickSound();
        if (skipItsEnabled && DataManager.SkipIts >= 1) PerformSkipItsPurchase();
        else ShowVideo(RewardType, OnRewardVideoShown);
    }

    public void PerformSkipItsPurchase()
    {
        PayDoubledForSkipIt(parameters.rewardAmount, PlacementEnum.DailyReward, rewardText);
        Hide(skipAnimation: true);
    }

    /// <summary>
    /// The plain amount is paid whether or not the video was watched. With a reward of 50, a
    /// watched video books 50 as RV and 50 as Gameplay, 100 in all; an unwatched one books only the
    /// second 50.
    /// </summary>
    public void OnRewardVideoShown(bool didWatchVideo)
    {
        if (didWatchVideo) Earn(parameters.rewardAmount, PlacementEnum.DailyReward, CurrencyTransactionType.RV, rewardText);
        Earn(parameters.rewardAmount, PlacementEnum.DailyReward, CurrencyTransactionType.Gameplay, rewardText);
        if (didWatchVideo) PresentSkipItsOnce();
        Hide(skipAnimation: true);
    }

    /// <summary>The next gift is due at the next 06:00, saved as the culture's default date-time text.</summary>
    static void SpendTodaysGift() => PlayerPrefsData.NextDaily = TimeHelper.GetNextAt0600().ToString(CultureInfo.CurrentCulture);

    public sealed class Parameters
    {
        public bool hasReward { get; set; }
        /// <summary>
        /// Read only when hasReward is true; otherwise the amount text stays empty and nothing is
        /// paid.
        /// </summary>
        public int rewardAmount { get; set; }
    }
}
