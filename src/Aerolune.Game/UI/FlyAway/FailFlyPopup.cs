/*
 * Offers two ways on after a crash: collect the plain reward, or fly again. Build makes the
 * controls and wires both buttons to the popup's handlers, Init writes the amount, and Show
 * reports the video button and then lets the skip-it picture take over. Both handlers do nothing
 * while Busy. Collecting pays and closes; retrying spends a skip-it if one is held and otherwise
 * plays a video, whose refusal pays the plain reward instead.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.FlyAway;

/// <summary>After a crash in the fly-away game: take the plain reward, or fly again for a rewarded video or a skip-it.</summary>
public sealed class FailFlyPopup : RewardPopup<FailFlyPopup.Parameters>
{
    public const string RewardedType = "CrashMiniGameTryAgain";
    public const bool skipItsEnabled = true;

    public Label? earnText { get; set; }
    public ChunkyButton? collectButton { get; set; }
    public ChunkyButton? retryButton { get; set; }

    public static FailFlyPopup Build() => Dialog<FailFlyPopup>(Texts.Of("FlyAway_Crashed"), popup =>
    {
        var badge = OutcomeLook.Badge("plane", Theme.Danger);
        popup.earnText = OutcomeLook.Amount();
        var body = Texts.Body(Texts.Of("FlyAway_CrashBody")).StretchX();
        popup.collectButton = Buttons.Primary(Texts.Of("Collect"), popup.OnHideButtonPressed).Named("Collect");
        popup.retryButton = Buttons.Go(Texts.Of("FlyAway_Retry"), popup.OnRestartButtonPressed, Icons.Video).Named("Retry");
        // The picture is reached by position, as the first child of the first child of the
        // button's content, so a change in how Buttons.Go nests its icon breaks this lookup or the
        // cast.
        popup.RVorSkipItImage = (Image)popup.retryButton.Content.Children[0].Children[0];
        return new Column(Theme.GapSmall) { badge, popup.earnText, body,
            OutcomeLook.Pair(popup.collectButton, popup.retryButton) }.StretchX();
    });

    /// <summary>
    /// Used for both the label and the payment, so the two agree. Halves go to the even neighbour:
    /// 2.5 pays 2 and 3.5 pays 4.
    /// </summary>
    int PlainReward => (int)MathF.Round(parameters.payoutCoins, MidpointRounding.ToEven);

    public override void Init() => earnText?.Text = PlainReward.ToCoinString();

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
        ShowSkipItWhenHeld();
    }

    public void OnRestartButtonPressed()
    {
        if (Busy) return;
        // A held skip-it is spent without asking, and the video is played only when there is none.
        if (skipItsEnabled && DataManager.SkipIts >= 1)
        {
            DataManager.AddSkipIts(-1, PlacementEnum.CrashMiniGame, CurrencyTransactionType.SkipIt, true, Vector2.Zero);
            Retry();
        }
        else ShowVideo(RewardedType, watched =>
        {
            if (watched)
            {
                Retry();
                return;
            }

            // A video that was not watched through costs the player the second flight but not the
            // coins.
            Earn(PlainReward, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, Root);
            ReportHidden(parameters.OnHide);
            Hide(skipAnimation: true);
        });
    }

    public void OnHideButtonPressed()
    {
        if (Busy) return;
        Hide(skipAnimation: false);
        ReportHidden(parameters.OnHide);
        Earn(PlainReward, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, Root);
    }

    void Retry()
    {
        // Set for a skip-it as well as for a video, and before the callback, so that whatever the
        // reset runs already sees it.
        FlyScene.HasWatchedAd = true;
        parameters.ResetFlyScene?.Invoke();
        Hide(skipAnimation: false);
    }

    public sealed class Parameters
    {
        public Action? ResetFlyScene { get; set; }
        public Action? OnHide { get; set; }
        public float payoutCoins { get; set; }
    }
}
