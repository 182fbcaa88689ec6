/*
 * Pays the coins for crossing a survival threshold, once or doubled, and shows the airport that
 * opened unless the reward is a gold one. Build creates the widgets, Init fills them, and
 * OnClickedCollect picks one of three ways to pay: plainly, by skip-it or by video. All three end
 * in Hide, which reports to the opener before the popup goes away.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>A survival threshold was crossed: a new airport opens, or past the last one a gold reward is paid.</summary>
public sealed class CompletedSurvivalAirportPopup : RewardPopup<CompletedSurvivalAirportPopup.Parameters>
{
    public const string RewardedType = "SurvivalTakeoffsReward";

    public Label? messageLabel { get; set; }
    public Label? headerLabel { get; set; }
    public Label? rewardLabel { get; set; }
    public Label? coinAmountLabel { get; set; }
    public Image? airportImage { get; set; }
    public Widget? airportArea { get; set; }

    public static CompletedSurvivalAirportPopup Build()
    {
        var popup = Dialog<CompletedSurvivalAirportPopup>("", popup =>
        {
            // The dialog is built with an empty title, and its label is kept here so that Init can
            // write the header later.
            popup.headerLabel = popup.TitleLabel;
            popup.messageLabel = Texts.Body("").StretchX();
            popup.airportImage = new Image { Name = "Airport" };
            popup.rewardLabel = Texts.Heading("").Named("Unlocked");
            popup.airportArea = new Column(Theme.GapSmall) { popup.airportImage.Sized(260, 180), popup.rewardLabel }
                .Named("Airport area");
            popup.coinAmountLabel = OutcomeLook.Amount();
            var collect = Buttons.Primary(Texts.Of("Collect"), () => popup.OnClickedCollect(false)).Named("Collect");
            var twice = OutcomeLook.DoubleButton(() => popup.OnClickedCollect(true), out var icon);
            popup.RVorSkipItImage = icon;
            return new Column(Theme.GapSmall)
            {
                popup.messageLabel, popup.airportArea, OutcomeLook.CoinBurst(), popup.coinAmountLabel, OutcomeLook.Pair(collect,
                    twice),
            }.StretchX();
        });
        // The confetti goes on the popup's root once the dialog exists, outside the column that
        // holds the content.
        var layer = popup.Root.Add(Confetti.Layer().Stretch());
        popup.Root.Add(new Confetti { layer = layer, seed = 5 });
        return popup;
    }

    public override void Init()
    {
        headerLabel?.Text = LocalizationDatabaseUtility.GetLocalizedValue("congratulations", "Congratulations!");
        var message = LocalizationDatabaseUtility.GetLocalizedValue("CompletedSurvivalAirportMessage");
        // The message is a format string, and the take-off goal fills its first placeholder.
        messageLabel?.Text = string.Format(CultureInfo.InvariantCulture, message, parameters.survivalAirportTakeoffGoal);
        coinAmountLabel?.Text = parameters.survivalAirportCompletedReward.ToString(CultureInfo.InvariantCulture);
        // A gold reward has no airport to show, so the area is hidden and its picture and name are
        // left unset.
        airportArea?.Active = !parameters.isGoldReward;
        rewardLabel?.Active = !parameters.isGoldReward;
        if (!parameters.isGoldReward)
        {
            airportImage?.Sprite = parameters.survivalAirportImage;
            rewardLabel?.Text = parameters.survivalAirportName + " " + LocalizationDatabaseUtility.GetLocalizedValue("unlocked!",
                "unlocked!");
        }

        ShowSkipItWhenHeld();
    }

    public void OnClickedCollect(bool rv)
    {
        // Ignores taps while an earlier choice is still being handled, which would otherwise pay
        // the reward again.
        if (Busy) return;
        var reward = parameters.survivalAirportCompletedReward;
        if (!rv) Collect(reward, false);
        else if (DataManager.SkipIts > 0) PerformSkipItsPurchase(reward);
        else ShowVideo(RewardedType, watched => Collect(reward, watched));
    }

    public void PerformSkipItsPurchase(int rewardAmount)
    {
        PayDoubledForSkipIt(rewardAmount, PlacementEnum.VictorySurvival, coinAmountLabel);
        // The skip-it path closes without the hide animation, unlike the plain and video paths.
        Hide(true);
    }

    public override void Hide(bool skipAnimation)
    {
        ReportHidden(parameters.OnHide);
        base.Hide(skipAnimation);
    }

    void Collect(int reward, bool watched)
    {
        // Doubling is booked as two separate earnings. A reward of 50 with a watched video gives
        // 50 as RV and 50 as Gameplay, 100 in all; without the video only the Gameplay 50 is paid.
        if (watched) Earn(reward, PlacementEnum.VictorySurvival, CurrencyTransactionType.RV, coinAmountLabel);
        Earn(reward, PlacementEnum.VictorySurvival, CurrencyTransactionType.Gameplay, coinAmountLabel);
        // The skip-it presentation is offered only after a watched video, and before this popup
        // starts to hide.
        if (watched) PresentSkipItsOnce();
        Hide(false);
    }

    public sealed class Parameters
    {
        public int survivalAirportTakeoffGoal { get; set; }
        public Sprite? survivalAirportImage { get; set; }
        public string survivalAirportName { get; set; } = "";
        public bool isGoldReward { get; set; }
        public int survivalAirportCompletedReward { get; set; }
        public Action? OnHide { get; set; }
    }
}
