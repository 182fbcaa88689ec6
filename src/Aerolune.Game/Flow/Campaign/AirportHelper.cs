using System.Globalization;
using System.Runtime.CompilerServices;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Flow;

/// <summary>The selected campaign airport and level, and the way from one to the next. Both count from 1.</summary>
public static class AirportHelper
{
    const int PlaneCount = 3;

    /// <summary>Among the airports that repeat, the one whose traffic they all take on.</summary>
    const int LoopReferenceIndex = 28;

    // The looped airports' copies, for each list of authored airports.
    static readonly ConditionalWeakTable<List<AirportData>, Dictionary<AirportData, AirportData>> LoopCopies = new();

    static readonly AppLocal<Selection> Selected = new(ResumeAtHighest);

    public static int SelectedAirport { get => Selected.Value.Airport; private set => Selected.Value.Airport = value; }
    public static int selectedLevel { get => Selected.Value.Level; private set => Selected.Value.Level = value; }
    public static int HighestUnlockedAirport => Unlocked.Count;
    public static int HighestUnlockedLevel => Unlocked.LastOrDefault()!.Value.HighestUnlockedLevel;
    public static AirportProgressData CurrentAirportData => ProgressOf(SelectedAirport);
    public static bool TutorialCompleted => SelectedAirport > 1;
    public static bool CurrentAirportIsHighest => IsHighestUnlockedAirport(SelectedAirport);

    /// <summary>The saved airports, of which there is always at least the first.</summary>
    static SerializableDictionary<int, AirportProgressData> Unlocked
    {
        get
        {
            if (SaveData.PlayerProgress.AirportsUnlocked is { Count: > 0 } unlocked) return unlocked;
            SaveData.AddAirport(1, new AirportProgressData());
            return SaveData.PlayerProgress.AirportsUnlocked;
        }
    }

    public static bool IsHighestUnlockedAirport(int airport) => airport == HighestUnlockedAirport;

    public static AirPortInfo GetAirportInfo(int airport)
    {
        var data = DataOf(airport);
        return new AirPortInfo(airport, selectedLevel, data, ProgressOf(airport), new AirportPriceData(airport, data));
    }

    public static AirPortInfo GetCurrentAirportInfo() => GetAirportInfo(SelectedAirport);

    public static AirPortInfo GetHighestUnlockedAirportInfo() => GetAirportInfo(HighestUnlockedAirport);

    /// <summary>The airport's own record, not a clone.</summary>
    public static AirportDataBase.LevelConfig GetCurrentLevelConfig() => DataOf(SelectedAirport).LevelConfigs[selectedLevel - 1];

    public static WeatherType GetWeatherType(int level) => DataOf(SelectedAirport).LevelConfigs[level - 1].WeatherType;

    public static PlaneUpgradeConfig[] GetCurrentPlaneUpgradeConfigs() => DataOf(SelectedAirport).AirportUpgradeConfig.PlaneUpgradeConfigs;

    public static Dictionary<int, PlaneUpgradeData> GetCurrentAirportUpgradeProgress() => CurrentAirportData.UpgradeProgress.Dictionary;

    /// <summary>The indices of the planes owned at the selected airport, biggest first, filled up to three with -1.</summary>
    public static List<int> GetBoughtPlaneSizes()
    {
        var planes = CurrentAirportData.UpgradeProgress;
        return [.. Enumerable.Range(0, PlaneCount).Select(size => IsOwned(planes.GetValue(size)) ? size : -1).OrderDescending()];
    }

    public static int BiggestPlaneBought() => GetBoughtPlaneSizes()[0];

    public static int GetUnlockedPlanesCount() => GetBoughtPlaneSizes().Count(size => size >= 0);

    /// <summary>Going back lands on an airport's last level, going on lands on its first.</summary>
    public static void UpdateSelectedAirport(int airport)
    {
        selectedLevel = airport < SelectedAirport ? AirportData.LevelCount : 1;
        SelectedAirport = airport;
    }

    public static void UpdateSelectedLevel(int level) => selectedLevel = Math.Clamp(level, 1, AirportData.LevelCount);

    /// <summary>A developer's jump. It unlocks that airport and level, and no airport on the way.</summary>
    public static void SetAirportAndLevel(int airport, int level)
    {
        (SelectedAirport, selectedLevel) = (airport, level);
        if (!Unlocked.ContainsKey(airport)) SaveData.AddAirport(airport, new AirportProgressData());
        UnlockSelectedLevel();
    }

    /// <summary>Moves on after a won level and saves how far the player has come.</summary>
    public static void SetNextLevel()
    {
        if (selectedLevel < AirportData.LevelCount)
        {
            selectedLevel++;
            UnlockSelectedLevel();
            return;
        }

        if (CurrentAirportIsHighest)
        {
            SaveData.AddAirport(SelectedAirport + 1, new AirportProgressData());
            PayAirportReward(GetCurrentAirportInfo());
        }
        SelectedAirport++;
        selectedLevel = 1;
    }

    /// <summary>The victory popup pays the reward, doubled when the player likes.</summary>
    static void PayAirportReward(AirPortInfo finished)
    {
        var reward = finished.AirportPriceData.airportReward;
        if (reward <= 0) return;
        if (PopupManager.InstanceOrNull is null)
        {
            // Nobody can see a popup here, so the reward is paid as it stands rather than lost.
            DataManager.AddSoft(reward, AnalyticsHelper.PlacementEnum.Victory, AnalyticsHelper.CurrencyTransactionType.Gameplay);
            return;
        }

        var name = LocalizationDatabaseUtility.GetLocalizedValue(finished.AirportData.airPortName);
        PopupManager.GetPopup<VictoryPassengerPopup>().ShowPopup(new VictoryPassengerPopup.Parameters
        {
            DescriptionLabel = string.Format(CultureInfo.InvariantCulture,
                LocalizationDatabaseUtility.GetLocalizedValue("Airport reward", "Well done! Here is your reward for completing {0}"), name),
            earntCoins = reward,
            OnHide = () => Log.Info("Hide popup"),
        }, false);
    }

    static void UnlockSelectedLevel()
    {
        if (Unlocked.GetValue(SelectedAirport)?.HighestUnlockedLevel < selectedLevel)
            SaveData.SetHighestUnlockedAirportLevel(SelectedAirport, selectedLevel);
    }

    static bool IsOwned(PlaneUpgradeData? plane) => plane?.State is UpgradeState.Purchased or UpgradeState.Maxed;

    static AirportProgressData ProgressOf(int airport) => Unlocked.GetValue(airport) ?? AirportProgressData.Default;

    static AirportData DataOf(int airport)
    {
        var settings = AirportSettings.Instance;
        var authored = settings.AirportDatasRefined;
        if (airport == 1 && GameplayConfigB.GetConfig().helicopters && settings.Airport1Helicopter is { } variant) return variant;
        return airport <= authored.Count ? authored[airport - 1] : Repeated(authored, airport - authored.Count - 1);
    }

    /// <summary>
    /// Past the authored list the airports come round again, without the tutorial, with the traffic of the loop's reference
    /// airport. That traffic goes onto a copy kept for the run, so the airport under its own number keeps its own.
    /// </summary>
    static AirportData Repeated(List<AirportData> authored, int position)
    {
        var loop = authored.FindAll(airport => !airport.IsTutorial) is { Count: > 0 } regular ? regular : authored;
        var data = loop[position % loop.Count];
        if (loop.Count <= LoopReferenceIndex) return data;
        var copies = LoopCopies.GetOrCreateValue(authored);
        if (copies.TryGetValue(data, out var copy)) return copy;
        copy = data.LoopCopy();
        foreach (var (level, reference) in copy.LevelConfigs.Zip(loop[LoopReferenceIndex].LevelConfigs)) level.CopyTrafficFrom(reference);
        return copies[data] = copy;
    }

    static Selection ResumeAtHighest()
    {
        var airport = HighestUnlockedAirport;
        return new Selection { Airport = airport, Level = Math.Clamp(ProgressOf(airport).HighestUnlockedLevel, 1, AirportData.LevelCount) };
    }

    /// <summary>One airport described. <paramref name="SelectedLevel"/> is the selected one whichever airport this is.</summary>
    public readonly record struct AirPortInfo(
        int Airport, int SelectedLevel, AirportData AirportData, AirportProgressData AirportProgressData, AirportPriceData AirportPriceData);

    sealed class Selection
    {
        public int Airport { get; set; }
        public int Level { get; set; }
    }
}
