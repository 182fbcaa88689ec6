using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Economy;

/// <summary>A timed race against generated rivals; only its take-off count is in play so far.</summary>
public static class RaceHelper
{
    public const int Rivals = 5;

    /// <summary>The preference rivals score this many planes below the number that wins.</summary>
    const int PreferenceScoreGap = 25;

    static GameSettings Settings => GameSettings.Instance;

    public static bool RaceUnlocked() =>
        AirportHelper.TutorialCompleted || AirportHelper.HighestUnlockedLevel >= Settings.RaceUnlockAtTutorialLevel;

    /// <summary>Saves a new race with five rivals, and puts each rival with a lower score in the preferences.</summary>
    public static RaceProgressData CreateNewRace(Rng? random = null)
    {
        random ??= Rng.Decor;
        var record = new RaceProgressData { raceFinishTime = DateText.Format(Time.Now.AddHours(Settings.RaceHoursDuration)) };
        var names = NicknameGenerator.GenerateNicknames(Rivals, random);
        for (var i = 0; i < Rivals; i++)
        {
            var name = names[random.Range(0, names.Count)];
            names.Remove(name);
            var score = random.Range(0, Math.Max(Settings.RacePlanesToWin, 0));
            record.AddRacer(new RaceProgressData.RacerInfo { racerName = name, score = score });
        }

        SaveData.RaceProgress = record;
        foreach (var (id, racer) in record.racers.Index())
        {
            PlayerPrefsData.SetEnemy(id, racer.racerName);
            PlayerPrefsData.SetEnemyScore(id, random.Range(0, Math.Max(Settings.RacePlanesToWin - PreferenceScoreGap, 0)));
        }

        return record;
    }

    public static bool IsRaceDurationComplete() => SaveData.RaceProgress.RaceFinishDateTime < Time.Now;

    public static bool HasWonRace() => SaveData.RaceProgress.TakeoffCount >= Settings.RacePlanesToWin;

    public static bool HasClaimedReward() => SaveData.RaceProgress.hasClaimedReward;
}
