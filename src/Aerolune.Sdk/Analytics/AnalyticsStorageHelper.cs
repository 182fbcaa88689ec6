/*
 * Keeps counters, dates and the details of the current round in Preferences, with no copy in
 * memory, so a read sees the last write. The hub calls RecordGameStarted and RecordGameFinished
 * before it raises the matching events. Ads have two sets of counters, shown and watched, whose
 * keys ShowKey and WatchedKey choose by format. The key strings name data already stored on
 * devices, so changing one makes its old value unreachable.
 */
using System.Globalization;

namespace Aerolune.Sdk.Analytics;

/// <summary>The counters that analytics keeps from one run to the next.</summary>
public sealed class AnalyticsStorageHelper
{
    const string GameCountKey = "QuarrowZunda_GameCount";
    const string SuccessfulGameCountKey = "QuarrowZunda_SuccessfulGameCount";
    const string LevelKey = "QuarrowZunda_Level";
    const string AppLaunchCountKey = "QuarrowZunda_AppLaunchCount";
    const string HighScoreKey = "QuarrowZunda_HighScore";
    const string FirstAppLaunchDateKey = "QuarrowZunda_FirstAppLaunchDate";
    const string LastActiveDateKey = "QuarrowZunda_LastActiveDate";
    const string ActivityDaysKey = "Activity_Days";
    const string GameRoundIdKey = "GameRoundId";
    const string RvUsedKey = "RvUsed";

    static readonly AppLocal<AnalyticsStorageHelper> Current = new(() => new());

    public static AnalyticsStorageHelper Instance => Current.Value;

    public int GameCount => Count(GameCountKey);
    public int SuccessfulGameCount => Count(SuccessfulGameCountKey);
    public int AppLaunchCount => Count(AppLaunchCountKey);
    public int ActivityDays => Count(ActivityDaysKey);
    public string Level => Preferences.GetString(LevelKey, "");
    public float HighScore => Preferences.GetFloat(HighScoreKey, 0);
    public string GameRoundId => Preferences.GetString(GameRoundIdKey, "");

    /// <summary>Rewarded videos watched since the current game started.</summary>
    public int RvUsed => Count(RvUsedKey);

    public DateTime? FirstAppLaunchDate => ReadDate(FirstAppLaunchDateKey);
    public DateTime? LastActiveDate => ReadDate(LastActiveDateKey);

    /// <summary>
    /// A format without a key answers 0, the same as one that was not shown yet.
    /// </summary>
    public int GetShowCount(AdFormat format) => ShowKey(format) is { } key ? Count(key) : 0;

    /// <summary>Counts one more ad shown and answers the new count. Banners are not counted.</summary>
    public int IncrementShowCount(AdFormat format) => ShowKey(format) is { } key ? Increment(key) : 0;

    public int GetWatchedCount(AdFormat format) => WatchedKey(format) is { } key ? Count(key) : 0;

    public int IncrementWatchedCount(AdFormat format)
    {
        // Counted apart from the watched total, because RvUsed goes back to zero with each new
        // game while the total keeps growing.
        if (format == AdFormat.RewardedVideo)
            Increment(RvUsedKey);
        return WatchedKey(format) is { } key ? Increment(key) : 0;
    }

    public int IncrementCrossPromoCount() => Increment("CrossPromoCount");

    public int IncrementBackupInterstitialCount() => Increment("BackupFSCount");

    public int IncrementBackupRewardedVideoCount() => Increment("BackupRVCount");

    internal void RecordAppLaunch()
    {
        // Read once, so that the day check and the stored dates rest on the same moment.
        var now = Time.UtcNow;
        Increment(AppLaunchCountKey);
        // Written only while no readable date is stored, so later launches leave the first date
        // alone.
        if (FirstAppLaunchDate is null)
            Preferences.SetString(FirstAppLaunchDateKey, now.ToIsoFormat());
        // Counts calendar days with a launch, not spans of 24 hours: launches at 23:50 and 00:10
        // UTC make two days, two launches on one date make one. On the first launch the stored
        // date is null, which differs from today and counts as day one.
        if (LastActiveDate?.Date != now.Date)
            Increment(ActivityDaysKey);
        // Must come after the check above, which needs the date of the previous launch; written
        // earlier, it would make each launch look like the same day.
        Preferences.SetString(LastActiveDateKey, now.ToIsoFormat());
    }

    /// <summary>
    /// Opens a new round: the round gets its own random id, and a null level is stored as empty
    /// text.
    /// </summary>
    internal void RecordGameStarted(string? level)
    {
        Increment(GameCountKey);
        Preferences.SetString(LevelKey, level ?? "");
        Preferences.SetString(GameRoundIdKey, Guid.NewGuid().ToString());
        Preferences.SetInt(RvUsedKey, 0);
    }

    internal void RecordGameFinished(bool won, float score)
    {
        if (won)
            Increment(SuccessfulGameCountKey);
        // An equal score is not written, and since the high score reads as 0 when none is stored,
        // a first score of 0 or less is not kept.
        if (score > HighScore)
            Preferences.SetFloat(HighScoreKey, score);
    }

    /// <summary>
    /// Null means that the format is not counted, as for banners; a new format also stays uncounted
    /// until it gets a key here.
    /// </summary>
    static string? ShowKey(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "FsCount",
        AdFormat.RewardedVideo => "RvCount",
        AdFormat.AppOpen => "AoCount",
        AdFormat.Native => "NativeAds_Ad_Count",
        AdFormat.Mrec => "MRec_Ad_Count",
        AdFormat.Audio => "Audio_Ad_Count",
        _ => null,
    };

    /// <summary>
    /// Native, Mrec and Audio have a show count but no watched count, so they end in the null case.
    /// </summary>
    static string? WatchedKey(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "QuarrowZunda_FSShownCount",
        AdFormat.RewardedVideo => "QuarrowZunda_RVShownCount",
        AdFormat.AppOpen => "QuarrowZunda_AOShownCount",
        _ => null,
    };

    static int Count(string key) => Preferences.GetInt(key, 0);

    /// <summary>
    /// Answers the count after the addition: a stored 4 becomes 5, and 5 is returned.
    /// </summary>
    static int Increment(string key)
    {
        var count = Count(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    /// <summary>
    /// Missing or malformed text gives null instead of an exception. RoundtripKind keeps a time
    /// marked as UTC in UTC rather than turning it into local time.
    /// </summary>
    static DateTime? ReadDate(string key) =>
        DateTime.TryParse(
            Preferences.GetString(key, ""), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : null;
}
