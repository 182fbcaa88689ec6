/*
 * Shows one best result of the selected survival airport, its time or its take-offs, and on a tap
 * opens a popup with the goals and coins. Setup reads the airport's state and fills the labels,
 * the disc colour and the picture. It also stores whether passengers are counted, which
 * GetTrophySprite and OnClickShowPopup read later, so it has to run first. After Setup with
 * prepareForAnimation the parts are scaled to nothing, and RevealAnimation has to run to bring
 * them back.
 */
using System.Globalization;
using Aerolune.Game.Flow;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI.Survival;

/// <summary>The best take-offs or the best time at the selected survival airport, with the trophy rank it earned.</summary>
public sealed class TrophyWidget : Component
{
    public enum TrophyTypes { Takeoff, Time }

    /// <summary>
    /// Fraction of the reveal duration given to the labels: with a duration of 1 second they take
    /// 0.3, then the trophy takes its full second, 1.3 in total.
    /// </summary>
    const float TextShare = 0.3f;

    public TrophyTypes trophyType { get; init; }
    public required Label numberLabel { get; init; }
    public required Label textLabel { get; init; }
    public required Widget trophyImage { get; init; }
    public required Panel trophyDisc { get; init; }
    public required Button button { get; init; }
    public required Image trophyPicture { get; init; }
    public Sprite[] trophySprites { get; set; } = [];
    public Sprite[] passengerTrophySprites { get; set; } = [];
    public bool isPassengerSurvival { get; private set; }

    public void Setup(bool prepareForAnimation)
    {
        isPassengerSurvival = SurvivalLook.IsPassengerSurvival;
        // An index at or past TotalNumLevels is treated like a locked airport: info stays at its
        // default, whose zeros become the dash texts below, and the rank becomes None.
        var unlocked = SurvivalAirportHelper.IsSelectedLevelIndexUnlocked
            && SurvivalAirportHelper.SelectedLevelIndex < SurvivalAirportHelper.TotalNumLevels;
        var info = unlocked ? SurvivalAirportHelper.GetCurrentAirportInfo() : default;
        if (trophyType == TrophyTypes.Time)
        {
            numberLabel.Text = info.BestTimeInSeconds == 0 ? "-- : --" : SurvivalLook.MinutesAndSeconds(info.BestTimeInSeconds);
            textLabel.Text = LocalizationDatabaseUtility.GetLocalizedValue("BestTime", "Best Time");
        }
        else
        {
            // Records are kept in take-offs. Passenger survival converts them only for display,
            // and the test for no record looks at the raw count.
            var shown = isPassengerSurvival ? SurvivalLook.TakeoffsToPassengers(info.BestTakeOffs) : info.BestTakeOffs;
            numberLabel.Text = info.BestTakeOffs == 0 ? "-" : shown.ToString(CultureInfo.InvariantCulture);
            textLabel.Text = isPassengerSurvival
                ? LocalizationDatabaseUtility.GetLocalizedValue("BestPassengers", "Best Passengers")
                : LocalizationDatabaseUtility.GetLocalizedValue("BestTakeoffs", "Best Takeoffs");
        }

        var rank = unlocked ? (trophyType == TrophyTypes.Time ? info.BestTimeTrophy : info.BestTakeoffTrophy) : TrophyRank.None;
        trophyDisc.Color = SurvivalLook.RankColor(rank);
        trophyPicture.Sprite = GetTrophySprite(rank);
        if (!prepareForAnimation) return;
        foreach (var part in new[] { trophyImage, numberLabel, textLabel }) part.LocalScale = Vector3.Zero;
    }

    /// <summary>The picture of a rank; take-offs in passenger survival show passengers.</summary>
    public Sprite? GetTrophySprite(TrophyRank rank)
    {
        var sprites = trophyType == TrophyTypes.Takeoff && isPassengerSurvival ? passengerTrophySprites : trophySprites;
        // The rank's numeric value is the index, so both sprite arrays must follow the order of
        // TrophyRank. An array too short for the rank, such as an empty one, gives null instead of
        // an exception.
        return (int)rank < sprites.Length ? sprites[(int)rank] : null;
    }

    /// <summary>The labels grow first, then the trophy.</summary>
    public IEnumerable<Wait> RevealAnimation(float duration, Ease textEase, Ease imageEase)
    {
        // Not waited for, so both labels grow together; the equally long tween of the text label
        // is what holds back the trophy.
        Grow(numberLabel, duration * TextShare, textEase);
        yield return Wait.For(Grow(textLabel, duration * TextShare, textEase));
        yield return Wait.For(Grow(trophyImage, duration, imageEase));
    }

    /// <summary>The goals and coins of this trophy type; nothing at a locked airport.</summary>
    public void OnClickShowPopup()
    {
        var index = SurvivalAirportHelper.SelectedLevelIndex;
        if (!SurvivalAirportHelper.IsLevelIndexUnlocked(index) || index >= SurvivalAirportHelper.TotalNumLevels) return;
        var config = SurvivalAirportHelper.GetCurrentTrophyConfig();
        var reward = SurvivalAirportHelper.GetCurrentTrophyReward();
        // Minutes become a clock text, so 5 turns into 05:00. The chosen list needs at least three
        // goals, ordered bronze, silver, gold, because they are read by position below.
        var goals = trophyType == TrophyTypes.Time
            ? config.TimeGoalsInMinutes.Select(minutes => minutes.ToString("00", CultureInfo.InvariantCulture) + ":00").ToArray()
            : config.TakeoffGoals.Select(goal => (isPassengerSurvival ? SurvivalLook.TakeoffsToPassengers(goal) : goal)
                .ToString(CultureInfo.InvariantCulture)).ToArray();
        var header = trophyType == TrophyTypes.Time
            ? LocalizationDatabaseUtility.GetLocalizedValue("TimeTrophies", "Time Trophies")
            : isPassengerSurvival
                ? LocalizationDatabaseUtility.GetLocalizedValue("PassengerTrophies", "Passenger Trophies")
                : LocalizationDatabaseUtility.GetLocalizedValue("TakeoffTrophies", "Takeoff Trophies");
        PopupManager.GetPopup<SurvivalTrophyInfoPopup>(SurvivalTrophyInfoPopup.TemplateName)
            .ShowPopup(new SurvivalTrophyInfoPopup.Parameters
        {
            SpriteBronze = GetTrophySprite(TrophyRank.Bronze),
            SpriteSilver = GetTrophySprite(TrophyRank.Silver),
            SpriteGold = GetTrophySprite(TrophyRank.Gold),
            Header = header, GoalBronze = goals[0], GoalSilver = goals[1], GoalGold = goals[2],
            CoinsForBronze = reward.CoinsForBronze, CoinsForSilver = reward.CoinsForSilver, CoinsForGold = reward.CoinsForGold,
        }, false);
    }

    protected override void OnEnable() => button.Clicked += OnClickShowPopup;

    protected override void OnDisable() => button.Clicked -= OnClickShowPopup;

    /// <summary>
    /// Scales all axes together from the current X scale to 1, so a part grows from nothing only
    /// after Setup has zeroed it.
    /// </summary>
    static Tween Grow(Widget part, float duration, Ease ease) =>
        Tween.To(part, () => part.LocalScale.X, scale => part.LocalScale = new Vector3(scale), 1, duration).SetEase(ease);
}
