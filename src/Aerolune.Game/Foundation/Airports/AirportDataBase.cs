using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>What every airport has. Each is a file under <c>airports/</c>.</summary>
public abstract partial class AirportDataBase : IJsonOnDeserialized
{
    Action<LevelController>? loadedCallback;

    public List<StoryData> playerStories { get; set; } = [];
    public Sprite? airportIcon { get; set; }
    public Color groundColor { get; set; } = new(0.5607f, 0.8313f, 0.2941f);

    /// <summary>The colour of the border lines on the board.</summary>
    public Color refusesColor { get; set; } = Color.White;
    public AirplaneColorConfig airplaneColorConfig { get; set; } = new();

    /// <summary>The display name, and the English fallback of the localised one.</summary>
    public string airPortName { get; set; } = "";
    public AirportUpgradeConfig AirportUpgradeConfig { get; set; } = new();

    /// <summary>The passengers of all levels, summed when the file is read. Prices rest on it.</summary>
    [JsonIgnore]
    public int totalPassengers { get; set; }

    /// <summary>The address of each level, which is the name of its board file; index 0 is level 1.</summary>
    public string[] LevelPrefabs { get; set; } = [];

    /// <summary>A new array of the airport's own level records; index 0 is level 1.</summary>
    [JsonIgnore]
    public abstract LevelConfig[] LevelConfigs { get; }

    /// <summary>The address of a level; an index past the end stands for the last level.</summary>
    public string LevelAddress(int levelIndex) => LevelPrefabs[Math.Min(levelIndex, LevelPrefabs.Length - 1)];

    /// <summary>Puts a level into the scene on a later frame. When the load fails, the callback never runs.</summary>
    public void LoadAirportLevel(int levelIndex, Action<LevelController> callback)
    {
        loadedCallback = callback;
        var load = new AssetLoad<Node>(LevelAddress(levelIndex), Boards.BoardBuilder.Load);
        load.Completed += () =>
        {
            Log.Info($"AirportData Addressable loaded {(load.Result is null ? "Failed" : "Succeeded")}");
            if (load.Result is null) Log.Error($"Failed to load {load.Error?.Message}");
            else loadedCallback(SceneManager.Spawn(load.Result).GetInChildren<LevelController>()!);
        };
    }

    void IJsonOnDeserialized.OnDeserialized() => totalPassengers = LevelConfigs.Sum(level => level.passengers);

    public sealed class AirplaneColorConfig
    {
        public Color primaryColor { get; set; }
        public Color secondaryColor { get; set; }
        public Color emissionColor { get; set; }
    }
}
