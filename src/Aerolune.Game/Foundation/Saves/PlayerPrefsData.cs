/*
 * Each property goes straight to the preference store, so two reads can differ if something writes
 * in between. Booleans pass through GetBool and SetBool as 0 or 1. Dates are kept as text and read
 * through GetDate, which turns down what DateText cannot parse and so lets each getter supply its
 * own default. No setter here calls Preferences.Save.
 */
using static Aerolune.Engine.Storage.Preferences;

namespace Aerolune.Game.Foundation;

/// <summary>The game's fixed preference keys and their typed accessors. Nothing is cached.</summary>
public static class PlayerPrefsData
{
    // Older saves kept progress under these six; only the save converter reads them.
    public const string LevelKey = "Level";
    public const string AirportKey = "Airport";
    public const string SurvivalLivesKey = "SurvivalLifes";
    public const string SurvivalTotalTakeoffsKey = "SurvivalTotalTakeoffs";
    public const string SurvivalMaxTimeKey = "SurvivalMaxTime";
    public const string SurvivalMaxTakeoffsKey = "SurvivalMaxTakeoffs";

    /// <summary>
    /// Stored values are found by the key's text, so a changed text, even an odd one such as
    /// NivelDeLiga, would send existing players back to the defaults.
    /// </summary>
    public const string IncomeKey = "Income";
    public const string SoundKey = "Sound";
    public const string SoundActive = "SoundActive";
    public const string HapticActive = "HapticActive";
    public const string NextSundayKey = "NextSunday";
    public const string NextDailyKey = "NextDaily";
    public const string LeagueLevelKey = "NivelDeLiga";
    public const string BoostRewindKey = "BoostRewind";
    public const string BoostSpeedUpKey = "BoostSpeedUp";
    public const string BoostRemoveKey = "BoostRemove";
    public const string BoostFreezeKey = "BoostFreeze";
    public const string NoAdsKey = "NoAds";
    public const string StarterPackKey = "StarterPack";
    public const string NextFreeCoinsTimeKey = "NextFreeCoinsTime";
    public const string FirstTimeSurvivalKey = "FirstTimeSurvival";
    public const string FiveTimesSpeedKey = "5xSpeed";
    public const string HideUIKey = "hideUI";
    public const string SurvivalChestsKey = "SurvivalChests";
    public const string FirstTimeRaceEverKey = "FirstTimeRaceEver";
    public const string EnemyKey = "Enemy";
    public const string EnemyScoreKey = "EnemyScore";
    public const string SoftCurrencyKey = "QW_Cur_Soft";
    public const string LastNoAdsPopupDateKey = "LastNoAdsPopupDate";

    public static int Income { get => GetInt(IncomeKey, 1); set => SetInt(IncomeKey, value); }
    public static float Sound { get => GetFloat(SoundKey, 1); set => SetFloat(SoundKey, value); }
    public static bool SoundOn { get => GetBool(SoundActive, true); set => SetBool(SoundActive, value); }
    public static bool HapticOn { get => GetBool(HapticActive, true); set => SetBool(HapticActive, value); }
    public static int LeagueLevel { get => GetInt(LeagueLevelKey); set => SetInt(LeagueLevelKey, value); }
    /// <summary>
    /// With no key stored, each of the four boosts reads as 1. A stored 0 stays 0, so a used-up
    /// boost has to be written as 0; deleting its key would bring one back.
    /// </summary>
    public static int BoostRewind { get => GetInt(BoostRewindKey, 1); set => SetInt(BoostRewindKey, value); }
    public static int BoostSpeedUp { get => GetInt(BoostSpeedUpKey, 1); set => SetInt(BoostSpeedUpKey, value); }
    public static int BoostRemove { get => GetInt(BoostRemoveKey, 1); set => SetInt(BoostRemoveKey, value); }
    public static int BoostFreeze { get => GetInt(BoostFreezeKey, 1); set => SetInt(BoostFreezeKey, value); }
    public static bool NoAds { get => GetBool(NoAdsKey); set => SetBool(NoAdsKey, value); }

    /// <summary>
    /// True until false is stored, so a fresh install counts as the first time.
    /// </summary>
    public static bool FirstTimeSurvival
    {
        get => GetBool(FirstTimeSurvivalKey, true);
        set => SetBool(FirstTimeSurvivalKey, value);
    }

    public static bool FiveTimesSpeed { get => GetBool(FiveTimesSpeedKey); set => SetBool(FiveTimesSpeedKey, value); }
    public static bool HideUI { get => GetBool(HideUIKey); set => SetBool(HideUIKey, value); }
    public static int SurvivalChests { get => GetInt(SurvivalChestsKey); set => SetInt(SurvivalChestsKey, value); }

    public static bool FirstTimeRaceEver
    {
        get => GetBool(FirstTimeRaceEverKey, true);
        set => SetBool(FirstTimeRaceEverKey, value);
    }

    public static int SoftCurrency { get => GetInt(SoftCurrencyKey); set => SetInt(SoftCurrencyKey, value); }
    public static int LastNoAdsPopupDate { get => GetInt(LastNoAdsPopupDateKey); set => SetInt(LastNoAdsPopupDateKey, value); }

    /// <summary>
    /// With no valid date stored, each read works out a new default and leaves the key alone; only
    /// the setter fixes a date.
    /// </summary>
    public static string NextSunday
    {
        get => GetDate(NextSundayKey) ?? DateText.Format(SaveHelper.GetNextSundayAt2359());
        set => SetString(NextSundayKey, value);
    }

    /// <summary>When the daily reward is due. The default is stored at once, or it would move on every day and never come.</summary>
    public static string NextDaily
    {
        // The assignment stores the text and is also the value returned. First read on Monday at
        // 07:00, it keeps Tuesday 06:00, and a read on Wednesday still gives Tuesday, where a
        // fresh calculation would have moved on.
        get => GetDate(NextDailyKey) ?? (NextDaily = DateText.Format(TimeHelper.GetNextAt0600()));
        set => SetString(NextDailyKey, value);
    }

    public static string NextFreeCoinsTime
    {
        // The fallback is the current moment, so without a valid date the time does not lie in the
        // future.
        get => GetDate(NextFreeCoinsTimeKey) ?? DateText.Format(Time.Now);
        set => SetString(NextFreeCoinsTimeKey, value);
    }

    /// <summary>
    /// The id is joined to the key, so enemy 3 has its name under Enemy3 and its score under
    /// EnemyScore3.
    /// </summary>
    public static string GetEnemy(int id) => GetString(EnemyKey + id);

    public static void SetEnemy(int id, string name) => SetString(EnemyKey + id, name);

    public static int GetEnemyScore(int id) => GetInt(EnemyScoreKey + id);

    public static void SetEnemyScore(int id, int score) => SetInt(EnemyScoreKey + id, score);

    /// <summary>
    /// Only a stored 1 is true; another number is false whatever the default, which counts only for
    /// a missing key.
    /// </summary>
    static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>The stored text, provided that it is a date; so every date getter gives a text that parses.</summary>
    static string? GetDate(string key) => GetString(key) is var text && DateText.Parse(text) is not null ? text : null;
}
