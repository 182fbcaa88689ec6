using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>The designers' general numbers and shared resources.</summary>
public sealed class GameSettings : SingletonScriptableObject<GameSettings>
{
    public StoryCutsceneData? TestStoryData { get; set; }
    public int fuelBoostOfferInSeconds { get; set; } = 10;
    public int fuelBoostDurationSeconds { get; set; } = 120;
    public float FuelDuration { get; set; } = 5;
    public BoosterPopupData? BoosterPopupData { get; set; }

    /// <summary>The in-game time scale while fast forward is held.</summary>
    public float FastForwardSpeed { get; set; } = 3;
    public int RefillMaxValue { get; set; } = 30;
    public int BrakesMaxValue { get; set; } = 21;
    public int MorePlanesMaxValue { get; set; } = 13;
    public int FastTakeOffMaxValue { get; set; } = 30;
    public int MaxSubLevel { get; set; } = 5;
    public UpgradeIconData? UpgradeIcons { get; set; }
    public int RaceUnlockAtTutorialLevel { get; set; } = 6;
    public int TotalRacers { get; set; } = 5;
    public int RaceHoursDuration { get; set; }
    public int RaceHoursNextRace { get; set; }
    public int RacePlanesToWin { get; set; }
    public int RaceReward { get; set; } = 25;

    /// <summary>A menu without an entry is never locked.</summary>
    public UnlockMenuData[] LockedMenuDatas { get; set; } = [];
    public int DailyReward { get; set; } = 10;
    public int ReplayCost { get; set; } = 100;
    public int EarnByCompletedLevel { get; set; } = 5;

    [JsonIgnore]
    public Material WhiteLineMaterial { get; set; } = Material.Unlit();

    /// <summary>The first is the plane that stories place on the ground.</summary>
    [JsonIgnore]
    public List<Func<Node>> PlaneModels { get; set; } = [PlaneTemplates.OfSize(1)];

    /// <summary>By the side of its tile that a terminal stands on: ahead (+z), behind, right (+x), left.</summary>
    [JsonIgnore]
    public List<Func<Node>> TerminalBuildings { get; set; } = [.. Enumerable.Range(0, 4).Select(TerminalTemplates.OnSide)];

    /// <summary>The colours of the leaderboard's rows.</summary>
    [JsonIgnore]
    public Economy.LeaderBoardColorDatas LeaderBoardColorDatas { get; set; } = UI.LeaderboardCard.Colors;
    public GenericPopupInfoCollection PopupInfoCollection { get; set; } = new();
}
