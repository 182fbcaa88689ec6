/*
 * Pays out a safe landing, either the plain reward or the multiplied one. Build sends both buttons
 * to OnClickedCollect, which pays plainly, spends a skip-it or starts a video whose result arrives
 * in OnVideo. Each of these ways earns first and then calls Hide, which is overridden here to
 * report OnHide, so the paying methods need not report it themselves.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.FlyAway;

/// <summary>After a safe landing: the plain reward, or the multiplied one for a rewarded video or a skip-it.</summary>
public sealed class VictoryLandPopup : RewardPopup<VictoryLandPopup.Parameters>
{
    public const string RewardedType = "CrashMiniGameSuccess";
    public const bool skipItsEnabled = true;

    public Label? earnText { get; set; }
    public Label? descriptionLabel { get; set; }
    public Widget? coinAnimationSpawnLocation { get; set; }
    public ChunkyButton? collectButton { get; set; }
    public ChunkyButton? multiplyButton { get; set; }

    public static VictoryLandPopup Build() => Dialog<VictoryLandPopup>(Texts.Of("FlyAway_Landed"), popup =>
    {
        var burst = OutcomeLook.CoinBurst();
        // The coin burst doubles as the place that the earned coins are given as their source.
        popup.coinAnimationSpawnLocation = burst;
        popup.earnText = OutcomeLook.Amount();
        popup.descriptionLabel = Texts.Body("").StretchX();
        popup.collectButton = Buttons.Primary(Texts.Of("Collect"), () => popup.OnClickedCollect(false)).Named("Collect");
        popup.multiplyButton = Buttons.Go(Texts.Of("FlyAway_Multiply"), () => popup.OnClickedCollect(true), Icons.Video)
            .Named("Multiply");
        // Relies on the icon being the first child of the first child of the button's content;
        // another nesting in Buttons.Go would break it.
        popup.RVorSkipItImage = (Image)popup.multiplyButton.Content.Children[0].Children[0];
        return new Column(Theme.GapSmall) { burst, popup.earnText, popup.descriptionLabel,
            OutcomeLook.Pair(popup.collectButton, popup.multiplyButton) }.StretchX();
    });

    /// <summary>
    /// The smaller reward, rounded with halves to the even neighbour, so 12.5 pays 12. The label
    /// shows earntCoins, not this figure.
    /// </summary>
    int PlainReward => (int)MathF.Round(parameters.skipAdReward, MidpointRounding.ToEven);

    public override void Init()
    {
        var coins = parameters.earntCoins.ToCoinString();
        earnText?.Text = coins;
        // Plain replacement instead of string.Format, so other braces in a translated text do no
        // harm. With no description the label shows the amount alone.
        descriptionLabel?.Text = (parameters.descriptionLabel ?? "{0}").Replace("{0}", coins, StringComparison.Ordinal);
    }

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
        // The missing picture matters only when a skip-it is held, since only then would it have
        // to change; in that case the swap is left out and an error logged.
        if (RVorSkipItImage is null && DataManager.SkipIts >= 1) Log.Error("RVorSkipItImage is not assigned in VictoryLandPopup.");
        else ShowSkipItWhenHeld();
    }

    /// <summary>
    /// True asks for the multiplied reward, false for the plain one. A held skip-it is used before
    /// a video is offered.
    /// </summary>
    public void OnClickedCollect(bool rv)
    {
        if (Busy) return;
        if (!rv) PayPlain();
        else if (skipItsEnabled && DataManager.SkipIts >= 1)
        {
            SpendSkipIt(PlacementEnum.Victory);
            Earn(parameters.earntCoins, PlacementEnum.CrashMiniGame, CurrencyTransactionType.SkipIt, coinAnimationSpawnLocation);
            FlyScene.HasWatchedAd = true;
            Hide(skipAnimation: false);
        }
        else ShowVideo(RewardedType, OnVideo);
    }

    public override void Hide(bool skipAnimation)
    {
        base.Hide(skipAnimation);
        ReportHidden(parameters.OnHide);
    }

    void OnVideo(bool watched)
    {
        if (!watched)
        {
            PayPlain();
            return;
        }

        Earn(parameters.earntCoins, PlacementEnum.CrashMiniGame, CurrencyTransactionType.RV, coinAnimationSpawnLocation);
        // Set before Hide, because Hide reports OnHide and the callback may start what reads this
        // flag.
        FlyScene.HasWatchedAd = true;
        Hide(skipAnimation: false);
    }

    void PayPlain()
    {
        Earn(PlainReward, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, coinAnimationSpawnLocation);
        Hide(skipAnimation: false);
    }

    public sealed class Parameters
    {
        public float skipAdReward { get; set; }
        public int earntCoins { get; set; }
        public Action? OnHide { get; set; }
        public string? descriptionLabel { get; set; }
    }
}
