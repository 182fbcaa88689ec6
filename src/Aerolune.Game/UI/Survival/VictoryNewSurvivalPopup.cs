/*
 * Shows what a survival run earned, fills the bar of lifetime take-offs and pays the coins when
 * the player collects. Init derives the earnings from the highest unlocked airport; Show stops
 * game time, writes the texts and starts the bar. If the run reaches the window's upper threshold,
 * the finished bar opens the airport-completed popup, whose return raises the prior total and
 * calls Show again, until the new total lies inside a window. Collecting is blocked while such an
 * unlock is pending; afterwards it pays and hides the popup, and Hide restarts time.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>
/// The result of a survival run: its take-offs and time, the coins it earned, and the lifetime total filling towards the
/// next unlock. Each threshold the run crossed opens the airport-completed popup before the player may collect.
/// </summary>
public sealed class VictoryNewSurvivalPopup : RewardPopup<VictoryNewSurvivalPopup.Parameters>
{
    public const string RewardedType = "SurvivalVictory";
    const string Takeoffs = "<sprite name=\"TS_Takeoffs\">", Passengers = "<sprite name=\"TS_Passenger\">";
    const string Coin = "<sprite name=\"TS_Coin\">";

    public Label? takeoffsLabel { get; set; }
    public Label? timeLabel { get; set; }
    public Label? coinsEarnedLabel { get; set; }
    public Label? amountOfCoinsLabel { get; set; }
    public Widget? earningsIndent { get; set; }
    public KVProgressBar? progressBar { get; set; }
    public Image? rewardImage { get; set; }
    public ChunkyButton? rewardButton { get; set; }
    public Widget? goldOriginTransform { get; set; }
    public Sprite defaultRewardSprite { get; set; } = new(Icons.Path(Icons.Coin));

    /// <summary>
    /// Coins for one take-off, set by Init to five times the rounded passenger earning. Reward
    /// multiplies by it in passenger survival too.
    /// </summary>
    public float dynamicEarningPerTakeoff { get; private set; } = 1;
    public float dynamicEarningPerPassenger { get; private set; } = 1;
    public int nextThresholdIndex { get; private set; }
    /// <summary>
    /// Bounds of the current threshold window, in take-offs even when the bar shows passengers.
    /// </summary>
    public int barMin { get; private set; }
    public int barMax { get; private set; }
    /// <summary>
    /// True from the start of a fill that will reach barMax until the completed popup returns;
    /// meanwhile OnClickedCollect does nothing.
    /// </summary>
    public bool newSurvivalLevelUnlockIsPending { get; private set; }
    public bool isPassengerSurvival { get; private set; }

    public static VictoryNewSurvivalPopup Build() => Dialog<VictoryNewSurvivalPopup>(Texts.Of("SurvivalResult.Title"), popup =>
    {
        popup.takeoffsLabel = Texts.Heading("").Named("Takeoffs");
        popup.timeLabel = Texts.Heading("").Named("Time");
        var width = Theme.Sizes.DialogWidth - 2 * Theme.GapLarge;
        var barRow = new Row(Theme.GapSmall) { SurvivalLook.Bar(width - 110, out var bar) };
        popup.progressBar = bar;
        popup.rewardImage = barRow.Add(new Image(popup.defaultRewardSprite) { Name = "Reward" }.Sized(96));
        popup.coinsEarnedLabel = Texts.Body("").StretchX();
        popup.goldOriginTransform = OutcomeLook.CoinBurst();
        popup.amountOfCoinsLabel = OutcomeLook.Amount();
        popup.earningsIndent = new Column(Theme.GapSmall) { popup.goldOriginTransform, popup.amountOfCoinsLabel }
            .Named("Earnings");
        var collect = Buttons.Primary(Texts.Of("Collect"), () => popup.OnClickedCollect(false)).Named("Collect");
        popup.rewardButton = OutcomeLook.DoubleButton(() => popup.OnClickedCollect(true), out var icon);
        // Show puts the skip-it picture here when the player has tickets, so one button serves
        // both ways of doubling.
        popup.RVorSkipItImage = icon;
        return new Column(Theme.GapSmall)
        {
            popup.takeoffsLabel, popup.timeLabel, barRow, popup.coinsEarnedLabel, popup.earningsIndent,
            OutcomeLook.Pair(collect, popup.rewardButton),
        }.StretchX();
    });

    public override void Init()
    {
        var price = AirportHelper.GetHighestUnlockedAirportInfo().AirportPriceData;
        // Rounded before the multiplication, so the earning per take-off is five times the
        // passenger earning that the text shows.
        var perPassenger = AirportPriceData.RoundSmart(price.earningsPerPassenger);
        dynamicEarningPerPassenger = perPassenger;
        dynamicEarningPerTakeoff = 5 * perPassenger;
        newSurvivalLevelUnlockIsPending = false;
    }

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
        Time.Scale = 0;
        // A run without take-offs hides the doubling button and the coin lines; the plain collect
        // button and the bar stay.
        var earned = parameters.resultTakeoffCount > 0;
        rewardButton?.Active = earned;
        coinsEarnedLabel?.Active = earned;
        earningsIndent?.Active = earned;
        // Set before the texts and the bar, because PopulateTexts and Shown choose their unit by
        // it.
        isPassengerSurvival = GameplayConfigB.GetConfig().isPassengerSurvival;
        if (DataManager.SkipIts > 0)
        {
            if (RVorSkipItImage is null)
            {
                Log.Error("RVorSkipItImage is not assigned in VictoryNewSurvivalPopup. Please assign it in the inspector.");
                return;
            }

            RVorSkipItImage.Sprite = skipItSprite;
        }

        PopulateTexts();
        // Has to precede the next two calls, which read nextThresholdIndex and barMax.
        InitProgressBar();
        RefreshRewardSprite();
        ShowProgressBarAnimation();
    }

    /// <summary>The coins collecting pays: the earning per take-off times the take-offs, halves to even.</summary>
    public int Reward()
    {
        // For example, 2.5 coins become 2 and 7.5 become 8; the optional smart rounding then works
        // on that whole number.
        var reward = (int)MathF.Round(dynamicEarningPerTakeoff * parameters.resultTakeoffCount, MidpointRounding.ToEven);
        return MonetizationConfig.GetConfig().higherInflation ? AirportPriceData.RoundSmart(reward) : reward;
    }

    public void PopulateTexts()
    {
        timeLabel?.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}",
            LocalizationDatabaseUtility.GetLocalizedValue("TimeSurvived:", "Time survived:"),
            SurvivalLook.MinutesAndSeconds(parameters.resultTimeInSeconds));
        var earned = LocalizationDatabaseUtility.GetLocalizedValue("CoinsEarned:", "Coins earned:");
        if (isPassengerSurvival)
        {
            var passengers = TakeoffsToPassengers(parameters.resultTakeoffCount);
            var label = LocalizationDatabaseUtility.GetLocalizedValue("Passengers:", "Passengers:");
            takeoffsLabel?.Text = $"{label} {passengers}{Passengers}";
            var each = dynamicEarningPerPassenger.ToString(CultureInfo.InvariantCulture);
            coinsEarnedLabel?.Text = $"{earned} {passengers}{Passengers} x {each}{Coin}";
        }
        else
        {
            var takeoffs = parameters.resultTakeoffCount;
            var label = LocalizationDatabaseUtility.GetLocalizedValue("Takeoffs:", "Takeoffs:");
            takeoffsLabel?.Text = $"{label} {takeoffs}{Takeoffs}";
            var each = dynamicEarningPerTakeoff.ToString(CultureInfo.InvariantCulture);
            coinsEarnedLabel?.Text = $"{earned} {takeoffs}{Takeoffs} x {each}{Coin}";
        }

        amountOfCoinsLabel?.Text = Reward().ToString(CultureInfo.InvariantCulture);
    }

    public void InitProgressBar()
    {
        // A negative prior total, the default, means none was given: the bar and the window stay
        // as they were.
        if (parameters.priorTotalTakeoffs < 0) return;
        var limits = SurvivalAirportHelper.GetUnlockThresholdLimits(parameters.priorTotalTakeoffs);
        (barMin, barMax, nextThresholdIndex) = (limits.PreviousTakeoffThreshold, limits.NextTakeoffThreshold,
            limits.NextThresholdIndex);
        progressBar?.Init(Shown(parameters.priorTotalTakeoffs), Shown(barMax), Shown(barMin));
    }

    public void RefreshRewardSprite()
    {
        if (rewardImage is null) return;
        // An index past the last level has no airport to picture, so the default sprite is used,
        // as it is for an airport without a tower icon.
        rewardImage.Sprite = nextThresholdIndex > SurvivalAirportHelper.TotalNumLevels - 1
            ? defaultRewardSprite
            : SurvivalAirportHelper.GetAirportData(nextThresholdIndex).survivalAirportTowerIcon ?? defaultRewardSprite;
    }

    public void ShowProgressBarAnimation()
    {
        if (progressBar is null || parameters.priorTotalTakeoffs < 0) return;
        // The fill stops at barMax even if the run went further. If the windows are 0 to 10 and 10
        // to 20, a run from 8 to 15 fills 8 to 10, opens the popup, then fills 10 to 15.
        newSurvivalLevelUnlockIsPending = parameters.newTotalTakeoffs >= barMax;
        // Subscribed before the value is set, so that a completion raised by that assignment is
        // not missed.
        if (newSurvivalLevelUnlockIsPending) progressBar.OnProgressBarAnimationComplete += HandleProgressBarAnimationComplete;
        progressBar.CurrentValue = Shown(newSurvivalLevelUnlockIsPending ? barMax : parameters.newTotalTakeoffs);
    }

    public void HandleProgressBarAnimationComplete()
    {
        // Removed on its first call, since the next window may subscribe again; a leftover handler
        // would open a second popup for one fill.
        progressBar?.OnProgressBarAnimationComplete -= HandleProgressBarAnimationComplete;
        if (newSurvivalLevelUnlockIsPending) ShowCompletedPopup();
    }

    public void ShowCompletedPopup()
    {
        var total = SurvivalAirportHelper.TotalNumLevels;
        // With nextThresholdIndex 0, next is 1 and the airport is listed as number 2. With three
        // airports and nextThresholdIndex 2, next is 3, so no airport is named and the reward is
        // marked as gold.
        var next = nextThresholdIndex + 1;
        var completed = new CompletedSurvivalAirportPopup.Parameters
        {
            OnHide = HandleReturnFromCompletedSurvivalAirportPopup,
            isGoldReward = next >= total,
            survivalAirportCompletedReward = 500,
            survivalAirportTakeoffGoal = Shown(barMax),
        };
        if (next < total)
        {
            var airport = SurvivalAirportHelper.GetAirportData(next);
            completed.survivalAirportImage = airport.airportIcon;
            var name = LocalizationDatabaseUtility.GetLocalizedValue(airport.airPortName, airport.airPortName);
            completed.survivalAirportName = $"{next + 1}. {name}";
        }

        PopupManager.GetPopup<CompletedSurvivalAirportPopup>().ShowPopup(completed, false);
    }

    /// <summary>Back from an unlock: the next threshold window, shown again without animation, fills on.</summary>
    public void HandleReturnFromCompletedSurvivalAirportPopup()
    {
        newSurvivalLevelUnlockIsPending = false;
        // The crossed threshold becomes the new start, so InitProgressBar fetches the following
        // window and the fill resumes from there.
        parameters.priorTotalTakeoffs = barMax;
        Show(true);
    }

    /// <summary>
    /// A plain collect pays the reward once, a skip-it ticket pays it doubled without a video, and
    /// otherwise a video decides. A video that was not watched to its reward still pays the single
    /// amount and closes the popup.
    /// </summary>
    public void OnClickedCollect(bool rv)
    {
        if (newSurvivalLevelUnlockIsPending || Busy) return;
        var reward = Reward();
        if (!rv) Collect(reward, false);
        else if (DataManager.SkipIts > 0) PerformSkipItsPurchase(reward);
        else ShowVideo(RewardedType, watched => Collect(reward, watched));
    }

    public void PerformSkipItsPurchase(int rewardAmount)
    {
        PayDoubledForSkipIt(rewardAmount, PlacementEnum.VictorySurvival, goldOriginTransform);
        Hide(false);
    }

    public override void Hide(bool skipAnimation)
    {
        Time.Scale = 1;
        ReportHidden(parameters.OnHide);
        base.Hide(skipAnimation);
    }

    public static int TakeoffsToPassengers(int takeoffs) => SurvivalLook.TakeoffsToPassengers(takeoffs);

    /// <summary>A developer's button: a hundred coins.</summary>
    public void Gain100Gold() => Earn(100, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay, goldOriginTransform);

    protected override void OnDestroy()
    {
        // Covers a popup destroyed while its bar still fills; removing a handler that was not
        // added does nothing.
        progressBar?.OnProgressBarAnimationComplete -= HandleProgressBarAnimationComplete;
        base.OnDestroy();
    }

    void Collect(int reward, bool watched)
    {
        // The doubling is a second, equal payment under its own transaction type: a reward of 120
        // with a watched video is booked as 120 for RV and 120 for Gameplay.
        if (watched) Earn(reward, PlacementEnum.VictorySurvival, CurrencyTransactionType.RV, goldOriginTransform);
        Earn(reward, PlacementEnum.VictorySurvival, CurrencyTransactionType.Gameplay, goldOriginTransform);
        if (watched) PresentSkipItsOnce();
        Hide(false);
    }

    int Shown(int takeoffs) => isPassengerSurvival ? TakeoffsToPassengers(takeoffs) : takeoffs;

    public sealed class Parameters
    {
        /// <summary>
        /// The default -1 marks a value as not given; as the prior total it keeps the bar
        /// untouched.
        /// </summary>
        public int resultTakeoffCount { get; set; } = -1;
        public int resultTimeInSeconds { get; set; } = -1;
        public int priorTotalTakeoffs { get; set; } = -1;
        public int newTotalTakeoffs { get; set; } = -1;
        public Action? OnHide { get; set; }
    }
}
