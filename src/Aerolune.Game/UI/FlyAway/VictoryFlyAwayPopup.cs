/*
 * Offers the reward of a won level as it stands or as the stake of a fly-away game. Build wires
 * the two buttons, and Init fills the texts from the parameters. HidePopup pays the base reward
 * and reports OnHide, whereas FlyAway pays nothing, reports nothing itself and hands the base
 * reward to a newly made scene.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.FlyAway;

/// <summary>After a won level: take the reward now, or fly it in the fly-away game for a chance to multiply it.</summary>
public sealed class VictoryFlyAwayPopup : RewardPopup<VictoryFlyAwayPopup.Parameters>
{
    public Label? coinsEarned { get; set; }
    public Label? flyAwayLabel { get; set; }
    public Label? popupDescriptionLabel { get; set; }
    public ChunkyButton? closeButton { get; set; }
    public ChunkyButton? flyAwayButton { get; set; }

    /// <summary>Makes the mini game's scene; the offer only asks for a fresh one.</summary>
    public Func<FlyScene> flyScene { get; set; } = FlyAwayStage.Build;

    /// <summary>The mini game that the last fly-away tap started.</summary>
    public FlyScene? StartedScene { get; private set; }

    public static VictoryFlyAwayPopup Build() => Dialog<VictoryFlyAwayPopup>(Texts.Of("Victory.Title"), popup =>
    {
        var burst = OutcomeLook.CoinBurst();
        popup.coinsEarned = OutcomeLook.Amount();
        popup.popupDescriptionLabel = Texts.Body("").StretchX();
        popup.closeButton = Buttons.Primary(Texts.Of("Collect"), popup.HidePopup).Named("Collect");
        popup.flyAwayButton = Buttons.Go("", popup.FlyAway, "plane").Named("Fly away");
        // The button is built with an empty caption; this is its own label, kept so that Init can
        // write the caption from the parameters.
        popup.flyAwayLabel = popup.flyAwayButton.Label;
        return new Column(Theme.GapSmall) { burst, popup.coinsEarned, popup.popupDescriptionLabel,
            OutcomeLook.Pair(popup.closeButton, popup.flyAwayButton) }.StretchX();
    });

    public override void Init()
    {
        popupDescriptionLabel?.Text = parameters.descriptionLabel ?? "";
        flyAwayLabel?.Text = parameters.buttonLabel ?? "";
        // The invariant culture keeps the digits free of local formatting: a base reward of 50
        // reads "x50".
        coinsEarned?.Text = "x" + parameters.baseReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the plain reward without flying.</summary>
    public void HidePopup()
    {
        if (Busy) return;
        // The reward is paid and the music stopped before OnHide is reported, so the callback runs
        // after both. Without an audio manager the music step is skipped.
        Earn(parameters.baseReward, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, Root);
        AudioManager.InstanceOrNull?.StopCurrentPlayingMusic();
        ReportHidden(parameters.OnHide);
        Hide(skipAnimation: false);
    }

    public void FlyAway()
    {
        if (Busy) return;
        Hide(skipAnimation: false);
        // The factory runs on each accepted tap, and the default one spawns its scene into the
        // scene manager. The reward can be set only afterwards, on the scene it returns.
        StartedScene = flyScene();
        StartedScene.SetBaseReward(parameters.baseReward);
    }

    public sealed class Parameters
    {
        public Action? OnHide { get; set; }
        public string? descriptionLabel { get; set; }
        public string? buttonLabel { get; set; }
        public int baseReward { get; set; }
    }
}
