/*
 * Pays out the survival chest, once or twice over. Build lays out the dialog and Init wires its
 * buttons, so the popup needs both before a tap does anything. Collect pays at once, while
 * Collectx2 goes through a rewarded video and ends in ContinuePlaying.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>A survival chest of 20 coins, doubled by a rewarded video.</summary>
public sealed class SurvivalRewardPopup : RewardPopup<SurvivalRewardPopup.Parameters>
{
    public const string RewardedType = "SurvivalReward_x2";
    const int ChestCoins = 20;

    public ChunkyButton? collectButton { get; set; }
    public ChunkyButton? collect2XButton { get; set; }
    public Widget? goldOrigin { get; set; }

    public static SurvivalRewardPopup Build() => Dialog<SurvivalRewardPopup>(Texts.Of("SurvivalChest.Title"), popup =>
    {
        popup.goldOrigin = OutcomeLook.CoinBurst();
        var amount = OutcomeLook.Amount();
        amount.Text = ChestCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        popup.collectButton = Buttons.Primary(Texts.Of("Collect")).Named("Collect");
        // The callback is empty because Init attaches Collectx2.
        popup.collect2XButton = OutcomeLook.DoubleButton(() => { }, out var icon);
        popup.RVorSkipItImage = icon;
        return new Column(Theme.GapSmall) { popup.goldOrigin, amount, OutcomeLook.Pair(popup.collectButton,
            popup.collect2XButton) }
            .StretchX();
    });

    public override void Init()
    {
        // Old handlers are dropped before new ones are added, so a repeated Init doesn't leave a
        // tap paying twice.
        collectButton?.RemoveAllListeners();
        collect2XButton?.RemoveAllListeners();
        collectButton?.Clicked += Collect;
        collect2XButton?.Clicked += Collectx2;
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
    }

    public void Collect()
    {
        if (Busy) return;
        PlayerPrefsData.SurvivalChests = 0;
        Earn(ChestCoins, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, goldOrigin);
        Hide(false);
    }

    public void Collectx2()
    {
        if (Busy) return;
        AudioManager.DefaultClickSound();
        ShowVideo(RewardedType, ContinuePlaying);
    }

    public void ContinuePlaying(bool completed)
    {
        // The chest count is cleared whether or not the video was completed, since the basic
        // reward is paid either way.
        PlayerPrefsData.SurvivalChests = 0;
        // Doubling is two bookings: a completed video gives 20 as RV and 20 as Gameplay, 40 in
        // all; an unfinished one gives the Gameplay 20.
        if (completed) Earn(ChestCoins, PlacementEnum.Victory, CurrencyTransactionType.RV, goldOrigin);
        Earn(ChestCoins, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, goldOrigin);
        Hide(true);
    }

    public sealed class Parameters;
}
