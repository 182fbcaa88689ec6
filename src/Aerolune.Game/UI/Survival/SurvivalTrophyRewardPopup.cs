/*
 * Celebrates newly won trophy ranks, pays their coins and writes the new best rank to the save.
 * Build makes the three trophies; Init fills the texts and starts the reveal routine, which shows
 * the new ranks in order. Both collect buttons lead to OnClickedCollect, directly or by way of a
 * video on to CollectReward, which pays, saves and hides. Hide stops the reveal and reports the
 * callback. The parameters are read at each of these stages, so they have to stay unchanged while
 * the popup is open.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>New trophy ranks at a survival airport: reveals them one by one, pays their coins and stores the best rank.</summary>
public sealed class SurvivalTrophyRewardPopup : RewardPopup<SurvivalTrophyRewardPopup.Parameters>
{
    public const string RewardedType = "SurvivalTrophyReward";

    /// <summary>
    /// Kept so that Hide can stop a reveal that is still running.
    /// </summary>
    Routine? reveal;

    public Label? headerLabel { get; set; }
    public Label? messageLabel { get; set; }
    public Label? coinAmountLabel { get; set; }
    public Widget? trophyBronze { get; set; }
    public Widget? trophySilver { get; set; }
    public Widget? trophyGold { get; set; }
    public Image? BronzeImage { get; set; }
    public Image? SilverImage { get; set; }
    public Image? GoldImage { get; set; }

    /// <summary>By trophy type: take-off, then time.</summary>
    public Sprite[] bronzeSprites { get; set; } = Pictures();
    public Sprite[] silverSprites { get; set; } = Pictures();
    public Sprite[] goldSprites { get; set; } = Pictures();

    /// <summary>Bronze, silver and gold of the take-off type in passenger survival.</summary>
    public Sprite[] passengerTrophySprites { get; set; } = [.. SurvivalLook.TrophySprites(TrophyType.Takeoff, true).Take(3)];
    /// <summary>
    /// With the default delays the first new trophy starts to appear after 0.4 seconds, and the
    /// next one 0.5 seconds after the first has finished its pop.
    /// </summary>
    public float trophyAnimationStartDelay { get; set; } = 0.4f;
    public float waitBetweenTrophyReveal { get; set; } = 0.5f;
    public float fadeDuration { get; set; } = 0.2f;
    public float animationDuration { get; set; } = 0.2f;
    public bool isPassengerSurvival { get; private set; }

    public static SurvivalTrophyRewardPopup Build() => Dialog<SurvivalTrophyRewardPopup>("", popup =>
    {
        popup.headerLabel = popup.TitleLabel;
        popup.messageLabel = Texts.Heading("").Named("Message");
        popup.trophyBronze = SurvivalLook.Trophy(TrophyRank.Bronze, 170, out var bronze, out _);
        popup.trophySilver = SurvivalLook.Trophy(TrophyRank.Silver, 170, out var silver, out _);
        popup.trophyGold = SurvivalLook.Trophy(TrophyRank.Gold, 170, out var gold, out _);
        (popup.BronzeImage, popup.SilverImage, popup.GoldImage) = (bronze, silver, gold);
        var trophies = new Row(Theme.Gap) { popup.trophyBronze, popup.trophySilver, popup.trophyGold }.Named("Trophies");
        popup.coinAmountLabel = OutcomeLook.Amount();
        var collect = Buttons.Primary(Texts.Of("Collect"), () => popup.OnClickedCollect(false)).Named("Collect");
        var twice = OutcomeLook.DoubleButton(() => popup.OnClickedCollect(true), out var icon);
        popup.RVorSkipItImage = icon;
        return new Column(Theme.Gap)
        {
            popup.messageLabel, trophies, popup.coinAmountLabel, OutcomeLook.Pair(collect, twice),
        }.StretchX();
    });

    public override void Init()
    {
        // Set before the routine starts, because ResetTrophyGraphics picks its pictures by this
        // flag.
        isPassengerSurvival = SurvivalLook.IsPassengerSurvival;
        reveal = StartRoutine(SetUpTrophyGraphics());
        messageLabel?.Text = parameters.trophyType switch
        {
            TrophyType.Time => LocalizationDatabaseUtility.GetLocalizedValue("BestTime", "Best Time"),
            TrophyType.Takeoff when isPassengerSurvival => LocalizationDatabaseUtility.GetLocalizedValue("BestPassengers",
                "Best Passengers"),
            TrophyType.Takeoff => LocalizationDatabaseUtility.GetLocalizedValue("BestTakeoffs", "Best Takeoffs"),
            _ => "",
        };
        headerLabel?.Text = LocalizationDatabaseUtility.GetLocalizedValue("congratulations");
        coinAmountLabel?.Text = parameters.trophyCoinRewardAmount.ToString(CultureInfo.InvariantCulture);
    }

    public override void Show(bool skipAnimation)
    {
        QuarrowZunda.OnRewardedVideoButtonShown(RewardedType);
        base.Show(skipAnimation);
    }

    /// <summary>
    /// Without the video the reward is collected at once. With it, ShowVideo calls CollectReward
    /// with its result, so a video that doesn't count still pays the plain amount.
    /// </summary>
    public void OnClickedCollect(bool showRV)
    {
        if (Busy) return;
        if (!showRV) CollectReward(false);
        else ShowVideo(RewardedType, CollectReward);
    }

    public void CollectReward(bool didShowRV)
    {
        var amount = parameters.trophyCoinRewardAmount;
        // Doubling is a second booking of the same amount: a reward of 50 becomes 50 as RV and 50
        // as Gameplay.
        if (didShowRV) Earn(amount, PlacementEnum.SurvivalTrophyUnlocked, CurrencyTransactionType.RV, coinAmountLabel);
        Earn(amount, PlacementEnum.SurvivalTrophyUnlocked, CurrencyTransactionType.Gameplay, coinAmountLabel);
        SaveData.EditProgress(progress =>
        {
            // The index must point to an airport that already has an entry in the saved progress.
            // The new rank overwrites the old one without a comparison, so the caller has to pass
            // the highest rank reached.
            var entry = progress.SurvivalAirportsUnlocked[parameters.AirportIndex];
            if (parameters.trophyType == TrophyType.Takeoff) entry.BestTakeoffTrophy = parameters.newBestTrophy;
            else if (parameters.trophyType == TrophyType.Time) entry.BestTimeTrophy = parameters.newBestTrophy;
        });
        Hide(false);
    }

    public void ResetTrophyGraphics()
    {
        // Passenger pictures replace the take-off ones alone; a time trophy keeps its clock in
        // either mode.
        var passengers = isPassengerSurvival && parameters.trophyType == TrophyType.Takeoff;
        // The enum's number is the index into the sprite arrays, so their order must match
        // TrophyType. A number outside an array gives a null sprite rather than an exception.
        var type = (int)parameters.trophyType;
        BronzeImage?.Sprite = passengers ? passengerTrophySprites[0] : bronzeSprites.ElementAtOrDefault(type);
        SilverImage?.Sprite = passengers ? passengerTrophySprites[1] : silverSprites.ElementAtOrDefault(type);
        GoldImage?.Sprite = passengers ? passengerTrophySprites[2] : goldSprites.ElementAtOrDefault(type);
        foreach (var (trophy, isNew) in Ranks())
        {
            // Ranks that aren't new are switched off, while new ones stay active but fully
            // transparent, ready for the fade.
            trophy?.Active = isNew;
            trophy?.Alpha = 0;
        }
    }

    /// <summary>Fades and pops each new rank in turn; it stops with the popup, so a collect mid-way is safe.</summary>
    public IEnumerable<Wait> SetUpTrophyGraphics()
    {
        // Runs before the first wait, so the trophies are already hidden during the opening delay.
        ResetTrophyGraphics();
        yield return Wait.Seconds(trophyAnimationStartDelay);
        // Keeps the order of Ranks, so with bronze and gold new, bronze comes first and silver is
        // passed over without a pause.
        var news = Ranks().Where(rank => rank.IsNew && rank.Trophy is not null).Select(rank => rank.Trophy!).ToList();
        foreach (var trophy in news)
        {
            // The fade is not waited for, so it runs alongside the pop below; the pop alone holds
            // up the next trophy.
            Tween.To(trophy, () => trophy.Alpha, alpha => trophy.Alpha = alpha, 1, fadeDuration);
            trophy.LocalScale = Vector3.One;
            yield return Wait.For(DOTweenHelper.PopScaleTransform(trophy, animationDuration, 1.4f, Ease.OutBounce, Ease.InOutCubic));
            // Gold is last in the order, so there is nothing left to pause for after it.
            if (trophy != trophyGold) yield return Wait.Seconds(waitBetweenTrophyReveal);
        }
    }

    public override void Hide(bool skipAnimation)
    {
        // Stopped before the base class hides the popup, so no further trophy starts while it
        // closes. The reveal is null if Init has not run.
        reveal?.Stop();
        ReportHidden(parameters.OnHideCallback);
        base.Hide(skipAnimation);
    }

    /// <summary>
    /// Take-off before time, the order in which ResetTrophyGraphics indexes the array.
    /// </summary>
    static Sprite[] Pictures() => [SurvivalLook.TrophySprite(TrophyType.Takeoff, false),
        SurvivalLook.TrophySprite(TrophyType.Time, false)];

    /// <summary>
    /// Pairs each trophy with its flag from lowest to highest rank; this order sets the order of
    /// the reveal.
    /// </summary>
    IEnumerable<(Widget? Trophy, bool IsNew)> Ranks() =>
        [(trophyBronze, parameters.bronzeTrophyIsNew), (trophySilver, parameters.silverTrophyIsNew), (trophyGold,
            parameters.goldTrophyIsNew)];

    public sealed class Parameters
    {
        public TrophyType trophyType { get; set; }
        public TrophyRank newBestTrophy { get; set; }
        public bool goldTrophyIsNew { get; set; }
        public bool silverTrophyIsNew { get; set; }
        public bool bronzeTrophyIsNew { get; set; }
        /// <summary>
        /// One sum for all the new ranks together: it is paid once, however many flags are set.
        /// </summary>
        public int trophyCoinRewardAmount { get; set; }
        public int AirportIndex { get; set; }
        public Action? OnHideCallback { get; set; }
    }
}
