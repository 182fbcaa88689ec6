/*
 * Keeps the heart pill in step with the save. Setup refills from elapsed time, reads the lives,
 * draws them and restarts a one-second countdown, which repeats the refill and redraw while hearts
 * are missing. Between ticks, the life event updates the count directly. Enabling the component
 * runs Setup and disabling it stops the countdown.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI.Survival;

/// <summary>
/// The top bar's hearts: shown as the top bar says, refilled from real time every second while below the maximum,
/// and the way to the popup that gives a heart.
/// </summary>
public sealed class SurvivalHeartController : Component
{
    Routine? countdown;
    /// <summary>
    /// Keeps repeated taps on the plus from opening a second popup; the popup's close callback
    /// clears it.
    /// </summary>
    bool purchasePopupOpen;

    public required HeartsView heartsView { get; init; }
    public required Widget canvasGroup { get; init; }
    public int lives { get; private set; }

    public static Widget Build()
    {
        // Declared ahead of the pill because the pill's click handler captures it, while the
        // controller can only be created once the pill's parts exist.
        SurvivalHeartController? controller = null;
        var pill = new CurrencyPill(SurvivalLook.HeartIcon, "0", () => controller?.ShowPurchaseHeartPopup())
            .Sized(236, Theme.Sizes.PillHeight).Named("Hearts");
        pill.Children.OfType<Image>().First().Color = Theme.Danger;
        var plus = pill.Plus!;
        var time = Texts.Small("").Named("Heart time");
        time.Color = Color.White;
        time.ShadowColor = Theme.Ink.WithAlpha(0.4f);
        pill.Add(time.Sized(236, 40).At(Anchor.Bottom, 0, -48));
        var view = pill.Add(new HeartsView { buyButton = plus, timeText = time, heartCountText = pill.Amount,
            plusContainer = plus });
        controller = pill.Add(new SurvivalHeartController { heartsView = view, canvasGroup = pill });
        return pill;
    }

    public void Setup()
    {
        // Refilling comes before the read, so hearts earned while the pill was inactive are
        // counted at once.
        SurvivalHelper.TryRefillLives();
        lives = SaveData.PlayerProgress.SurvivalLives;
        ShowHearts();
        countdown?.Stop();
        // The countdown runs only on an active node; otherwise OnEnable calls Setup again later
        // and starts it.
        countdown = Node.ActiveInHierarchy ? StartRoutine(Countdown()) : null;
    }

    public void SetVisibility(bool isVisible)
    {
        // Visibility works through alpha and input rather than Active, so a hidden pill isn't
        // disabled by this and its countdown carries on.
        canvasGroup.Alpha = isVisible ? 1 : 0;
        canvasGroup.Interactable = isVisible;
        canvasGroup.IgnoresPointer = !isVisible;
    }

    public void ShowPurchaseHeartPopup()
    {
        if (purchasePopupOpen) return;
        purchasePopupOpen = true;
        PopupManager.GetPopup<BuySurvivalEnergyPopup>().ShowPopup(new BuySurvivalEnergyPopup.Parameters
        {
            Cost = 10,
            OnGainedNewLife = Setup,
            OnCloseCallback = () => purchasePopupOpen = false,
        }, false);
    }

    protected override void OnAwake()
    {
        Listen(EventBus.OnSurvivalLifeUpdated, LifeUpdated);
    }

    protected override void OnEnable() => Setup();

    protected override void OnDisable()
    {
        countdown?.Stop();
        countdown = null;
    }

    void LifeUpdated(int hearts)
    {
        lives = hearts;
        ShowHearts();
    }

    void ShowHearts()
    {
        heartsView.Setup(new HeartsView.Parameters { NumHearts = lives, MaxHearts = SurvivalSettings.Instance.MaxHearts });
        // At full hearts the time label already reads as full from the view's Setup, and must not
        // be overwritten.
        if (lives < SurvivalSettings.Instance.MaxHearts) heartsView.UpdateTimeLeft(SurvivalHelper.SecondsToNextHeart());
    }

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The loop idles at the maximum rather than ending, so it resumes refilling when a
            // life event lowers the count.
            if (lives >= SurvivalSettings.Instance.MaxHearts) continue;
            SurvivalHelper.TryRefillLives();
            lives = SaveData.PlayerProgress.SurvivalLives;
            ShowHearts();
        }
    }
}
