/*
 * Presents a reward in coins with confetti and lets the player collect it once or doubled. Build
 * lays out the card and adds the confetti to the root; Init fills in the amount and text and may
 * drop the plain collect button. Both buttons call OnClickedCollect, which chooses between
 * CollectAndContinue, a skip-it and a video whose answer comes back to CollectAndContinue. Payment
 * comes before Hide, and Hide reports OnHide once.
 */
using Aerolune.Game.UI.Kit;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Outcome;

/// <summary>Pays a won level's or a finished airport's reward, doubled for a video or a skip-it.</summary>
public sealed class VictoryPassengerPopup : RewardPopup<VictoryPassengerPopup.Parameters>
{
    public const string RewardedType = "Victory";
    public const bool skipItsEnabled = true;

    public Label? earnText { get; set; }
    public Label? descriptionLabel { get; set; }
    public Widget? coinAnimationSpawnLocation { get; set; }
    public ChunkyButton? buttonCollect { get; set; }
    public ChunkyButton? buttonDouble { get; set; }

    public static VictoryPassengerPopup Build()
    {
        var popup = Dialog<VictoryPassengerPopup>(Texts.Of("Victory.Title"), popup =>
        {
            var burst = OutcomeLook.CoinBurst();
            // Coins fly from the middle of the burst, as Earn takes this widget's screen centre.
            popup.coinAnimationSpawnLocation = burst;
            popup.earnText = OutcomeLook.Amount();
            popup.descriptionLabel = Texts.Body("").StretchX();
            popup.buttonCollect = Buttons.Primary(Texts.Of("Collect"), () => popup.OnClickedCollect(false)).Named("Collect");
            popup.buttonDouble = OutcomeLook.DoubleButton(() => popup.OnClickedCollect(true), out var icon);
            popup.RVorSkipItImage = icon;
            return new Column(Theme.GapSmall) { burst, popup.earnText, popup.descriptionLabel, Spacer(),
                OutcomeLook.Pair(popup.buttonCollect, popup.buttonDouble) }.StretchX();
        });
        var layer = popup.Root.Add(Confetti.Layer().Stretch());
        popup.Root.Add(new Confetti { layer = layer });
        return popup;
    }

    public override void Init()
    {
        descriptionLabel?.Text = parameters.DescriptionLabel ?? "";
        earnText?.Text = parameters.earntCoins.ToCoinString();
        ShowSkipItWhenHeld();
        // With fly-away enabled only the doubling button is left; a video that reports false still
        // pays the base amount through CollectAndContinue.
        if (FlyAwayConfig.GetConfig().flyAwayEnabled) buttonCollect?.Active = false;
    }

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
    }

    public void OnClickedCollect(bool rv)
    {
        // Stops a second tap from paying again while the popup hides or waits for its video.
        if (Busy) return;
        if (!rv) CollectAndContinue(false);
        else if (skipItsEnabled && DataManager.SkipIts >= 1) PerformSkipItsPurchase();
        else ShowVideo(RewardedType, CollectAndContinue);
    }

    public void PerformSkipItsPurchase()
    {
        // Spends one skip-it and pays twice: 200 coins arrive as 200 tagged SkipIt and 200 tagged
        // Gameplay.
        PayDoubledForSkipIt(parameters.earntCoins, PlacementEnum.Victory, coinAnimationSpawnLocation);
        Hide(skipAnimation: false);
    }

    public void CollectAndContinue(bool didShowRV)
    {
        // The RV payment comes on top of the base one: a reward of 200 gives 400 after a watched
        // video and 200 otherwise.
        if (didShowRV) Earn(parameters.earntCoins, PlacementEnum.Victory, CurrencyTransactionType.RV, coinAnimationSpawnLocation);
        Earn(parameters.earntCoins, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, coinAnimationSpawnLocation);
        if (didShowRV) PresentSkipItsOnce();
        Hide(skipAnimation: false);
    }

    public override void Hide(bool skipAnimation)
    {
        // The popup starts to hide before the caller's OnHide runs.
        base.Hide(skipAnimation);
        ReportHidden(parameters.OnHide);
    }

    static Widget Spacer() => new Widget("Spacer").Sized(10, Theme.GapSmall);

    public sealed class Parameters
    {
        public int earntCoins { get; set; }
        public Action? OnHide { get; set; }
        public string? DescriptionLabel { get; set; }
    }
}
