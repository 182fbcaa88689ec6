/*
 * Turns the coins earned before a lost level into a payout that the player takes once or doubled.
 * Init fills in the passenger count and the amount, and both buttons lead to OnClickedCollect,
 * which picks a plain collect, a skip-it or a video. Each route pays through the base class and
 * then hides, and hiding runs the caller's OnHide once.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Outcome;

/// <summary>Pays the coins for the passengers who departed before the player gave up, doubled for a video or a skip-it.</summary>
public sealed class FailPassengerPopup : RewardPopup<FailPassengerPopup.Parameters>
{
    /// <summary>
    /// Names the placement in both the button-shown report and the video request, so the two match.
    /// </summary>
    public const string RewardedType = "LeveLFail";
    public const bool skipItsEnabled = true;

    public Label? bodyText { get; set; }
    public Label? earnText { get; set; }

    public static FailPassengerPopup Build() => Dialog<FailPassengerPopup>(Texts.Of("Fail.Title"), popup =>
    {
        var burst = OutcomeLook.CoinBurst();
        popup.earnText = OutcomeLook.Amount();
        popup.bodyText = Texts.Body("").StretchX();
        var collect = Buttons.Primary(Texts.Of("Collect"), () => popup.OnClickedCollect(false)).Named("Collect");
        var twice = OutcomeLook.DoubleButton(() => popup.OnClickedCollect(true), out var icon);
        popup.RVorSkipItImage = icon;
        return new Column(Theme.GapSmall) { burst, popup.earnText, popup.bodyText, OutcomeLook.Pair(collect, twice) }.StretchX();
    });

    public override void Init()
    {
        var body = LocalizationDatabaseUtility.GetLocalizedValue("Coordinated passengers", "You coordinated the smooth departure of {0} passengers");
        bodyText?.Text = string.Format(CultureInfo.InvariantCulture, body, parameters.passengers);
        earnText?.Text = parameters.earntCoins.ToString(CultureInfo.InvariantCulture);
        ShowSkipItWhenHeld();
    }

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
    }

    /// <summary>
    /// With at least one skip-it held, doubling spends it and plays no video.
    /// </summary>
    public void OnClickedCollect(bool rv)
    {
        // Drops taps while hiding or waiting for a video, which would otherwise pay twice.
        if (Busy) return;
        if (!rv) CollectAndContinue(false);
        else if (skipItsEnabled && DataManager.SkipIts >= 1) PerformSkipItsPurchase(parameters.earntCoins);
        else ShowVideo(RewardedType, CollectAndContinue);
    }

    public void PerformSkipItsPurchase(int rewardAmount)
    {
        PayDoubledForSkipIt(rewardAmount, PlacementEnum.LevelFail, earnText);
        Hide(skipAnimation: false);
    }

    void CollectAndContinue(bool didShowRV)
    {
        // A watched video adds a second payment to the base one: 50 coins pay 50 as RV and 50 as
        // Gameplay, 100 in all. When the video reports false, only the base 50 is paid and the
        // popup still closes.
        if (didShowRV) Earn(parameters.earntCoins, PlacementEnum.LevelFail, CurrencyTransactionType.RV, earnText);
        Earn(parameters.earntCoins, PlacementEnum.LevelFail, CurrencyTransactionType.Gameplay, earnText);
        if (didShowRV) PresentSkipItsOnce();
        Hide(skipAnimation: false);
    }

    public override void Hide(bool skipAnimation)
    {
        // The base class hides first, so the popup is already going when OnHide is called.
        base.Hide(skipAnimation);
        ReportHidden(parameters.OnHide);
    }

    public sealed class Parameters
    {
        public int earntCoins { get; set; }
        public int passengers { get; set; }
        public Action? OnHide { get; set; }
    }
}
