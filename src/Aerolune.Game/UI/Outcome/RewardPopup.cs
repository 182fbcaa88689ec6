using Aerolune.Game.UI.Popups;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.UI.Outcome;

/// <summary>
/// A popup that pays a reward, once: with one collect, or doubled by a rewarded video or a skip-it. While it hides or
/// waits for its video it takes no taps, and its hide callback runs once however often it is asked to hide.
/// </summary>
public abstract class RewardPopup<TParameters> : PopupGeneric<TParameters> where TParameters : new()
{
    bool hideReported;

    /// <summary>The icon on the doubling button: a video, or a skip-it while the player holds one.</summary>
    public Image? RVorSkipItImage { get; set; }

    /// <summary>The skip-it ticket's picture, which the doubling button shows while the player holds one.</summary>
    public Sprite skipItSprite { get; set; } = OutcomeLook.SkipItSprite;

    /// <summary>Nothing more may be chosen: the popup is going, or a video it asked for is playing.</summary>
    protected bool Busy => IsHiding || IsWaitingForVideo;

    /// <summary>Shows the skip-it on the doubling button when the player holds one.</summary>
    protected void ShowSkipItWhenHeld()
    {
        if (DataManager.SkipIts >= 1) RVorSkipItImage?.Sprite = skipItSprite;
    }

    /// <summary>Asks for the video; its answer comes once, and until then the popup takes no taps.</summary>
    protected void ShowVideo(string placement, Action<bool> completion) =>
        QuarrowZunda.ShowRewardedVideo(WaitForVideo(completion), placement);

    /// <summary>Pays the base amount, tagged with how it was earned, with coins flying from a point of the popup.</summary>
    protected static void Earn(int amount, PlacementEnum placement, CurrencyTransactionType type, Widget? origin) =>
        SkellanIAPManager.EarnSoft(amount, placement, type, showAnimation: true, origin?.ScreenCenter ?? default);

    /// <summary>A skip-it in place of the video: it is spent, and the reward is paid as the bonus and the base grant.</summary>
    protected static void PayDoubledForSkipIt(int amount, PlacementEnum placement, Widget? origin)
    {
        SpendSkipIt(placement);
        Earn(amount, placement, CurrencyTransactionType.SkipIt, origin);
        Earn(amount, placement, CurrencyTransactionType.Gameplay, origin);
    }

    protected static void SpendSkipIt(PlacementEnum placement) =>
        DataManager.AddSkipIts(-1, placement, CurrencyTransactionType.SkipIt, showAnimation: true, Vector2.Zero);

    /// <summary>After a watched video: the one-time presentation of skip-its.</summary>
    protected static void PresentSkipItsOnce()
    {
        if (!SaveData.OneTimeEvents.hasSeenSkipItPresentationPopup)
            PopupManager.GetPopup<SkipItPresentationPopup>().ShowPopupNoParams(false);
    }

    /// <summary>Runs the caller's hide callback, once.</summary>
    protected void ReportHidden(Action? callback)
    {
        if (hideReported) return;
        hideReported = true;
        callback?.Invoke();
    }
}
