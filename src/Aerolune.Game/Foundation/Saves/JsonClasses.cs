using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>The save records. Their members' names and order are the form of the files, so neither may change.</summary>
public static class JsonClasses
{
    public sealed class PlayerProgress : IJsonOnDeserialized
    {
        /// <summary>The names of the information popups still to be shown.</summary>
        public List<string> popupsToShow { get; set; } = [];

        /// <summary>By airport number, from 1.</summary>
        public SerializableDictionary<int, AirportProgressData> AirportsUnlocked { get; set; } = new();

        /// <summary>The first survival airport is always unlocked.</summary>
        public List<SurvivalAirportProgressData> SurvivalAirportsUnlocked { get; set; } = [new()];
        public List<int> RVSpawnUnlockedLevel { get; set; } = [];
        public List<int> RVFastForwardUnlockedLevel { get; set; } = [];
        public int SurvivalLives { get; set; } = 5;
        public int SurvivalTotalTakeoffs { get; set; }
        public string lastRechargeTime { get; set; } = Sortable(Time.Now);
        public float FastForwardEnergy { get; set; }
        public bool hasViewedInitialSkipItsAd { get; set; }

        /// <summary><see cref="lastRechargeTime"/> as a time; now when that is no date.</summary>
        [JsonIgnore]
        public DateTime LifeRechargeStartTime
        {
            get => DateTime.TryParse(lastRechargeTime, CultureInfo.InvariantCulture, out var time) ? time : Time.Now;
            set => lastRechargeTime = Sortable(value);
        }

        void IJsonOnDeserialized.OnDeserialized()
        {
            if (SurvivalAirportsUnlocked.Exists(airport => airport is null) || popupsToShow.Exists(name => name is null))
                throw new JsonException("A list holds null.");
            if (AirportsUnlocked.keyValuePairs.Exists(pair => pair.Key < 1)) throw new JsonException("Airports count from 1.");

            // The rest of the record is sound, so it is kept: survival reads its first airport's entry, and energy without end
            // could never be written back.
            if (SurvivalAirportsUnlocked.Count == 0) SurvivalAirportsUnlocked.Add(new());
            if (!float.IsFinite(FastForwardEnergy)) FastForwardEnergy = 0;
        }

        static string Sortable(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);
    }

    public sealed class AirportProgressData
    {
        static readonly AppLocal<AirportProgressData> Locked = new(() => new() { UpgradeProgress = Planes(UpgradeState.Locked) });

        /// <summary>The shared record of every airport that is not unlocked yet.</summary>
        public static AirportProgressData Default => Locked.Value;

        public int HighestUnlockedLevel { get; set; } = 1;

        /// <summary>By plane index, 0 to 2.</summary>
        public SerializableDictionary<int, PlaneUpgradeData> UpgradeProgress { get; set; } = Planes(UpgradeState.Available);
        public bool goldPlanePurchased { get; set; }

        static SerializableDictionary<int, PlaneUpgradeData> Planes(UpgradeState first) =>
            new() { Dictionary = new() { [0] = new() { State = first }, [1] = new(), [2] = new() } };
    }

    public sealed class PlaneUpgradeData
    {
        public UpgradeState State { get; set; }
        public int UpgradesPurchased { get; set; }
    }

    public sealed class SurvivalAirportProgressData
    {
        public int BestTimeInSeconds { get; set; }
        public int BestTakeoffs { get; set; }
        public TrophyRank BestTakeoffTrophy { get; set; }
        public TrophyRank BestTimeTrophy { get; set; }
    }

    public sealed class UserSettings
    {
        public bool MusicEnable { get; set; } = true;
        public bool SoundEffectsEnable { get; set; } = true;
        public bool HapticsEnable { get; set; }
    }

    public sealed class RaceProgressData
    {
        public int TakeoffCount { get; set; }
        public string raceFinishTime { get; set; } = DateText.Format(Time.Now);
        public List<RacerInfo> racers { get; set; } = [];
        public bool hasClaimedReward { get; set; }

        /// <summary><see cref="raceFinishTime"/> as a time; now when that is no date.</summary>
        [JsonIgnore]
        public DateTime RaceFinishDateTime => DateText.Parse(raceFinishTime) ?? Time.Now;

        public void AddRacer(RacerInfo racer) => racers.Add(racer);

        public sealed class RacerInfo
        {
            public string racerName { get; set; } = "";
            public int score { get; set; }
        }
    }

    public sealed class OneTimeEvents
    {
        public bool hasSeenSkipItPresentationPopup { get; set; }
        public SpecialOfferInfo specialOffer1 { get; set; } = new();
        public SpecialOfferInfo specialOffer2 { get; set; } = new();
        public SpecialOfferInfo specialOffer3 { get; set; } = new();

        public sealed class SpecialOfferInfo
        {
            public bool isAvailable { get; set; }
            public bool isPurchased { get; set; }
            public bool autoPop { get; set; }
            public bool isSeen { get; set; }
            public int index { get; set; }
        }
    }
}
