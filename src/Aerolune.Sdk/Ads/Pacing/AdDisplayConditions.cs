/*
 * Decides from elapsed time, games played and recent ads whether an interstitial or app-open ad
 * may appear now. The owner reports events through the Displayed methods, IncrementGamesPlayed and
 * OnApplicationPause, which set the timestamps and counters that the two state methods read. Times
 * are seconds on the Now scale, except time away, which is measured with the app's clock. Only the
 * mark of the first interstitial and the time played before it are kept in Preferences; the rest
 * starts afresh with each instance.
 */
using System.Globalization;

namespace Aerolune.Sdk.Ads;

/// <summary>The pacing of the ads that the player did not ask for.</summary>
public sealed class AdDisplayConditions
{
    const string FirstAppLaunchKey = "QuarrowZunda.Interstitial.FirstAppLaunch";
    const string TimeSpentKey = "QuarrowZunda.Interstitial.TimeSpentInAppAfterFirstLaunch";

    static readonly AdLog Logger = new(nameof(AdDisplayConditions));

    readonly int _cumulativeDelay, _firstDelay, _sessionFirstDelay, _betweenDelay, _maxGames, _rewardedToInterstitialDelay;
    readonly float _minimumBackgroundTime, _aoToAoCooldown, _fsToAoCooldown, _rvToAoCooldown, _aoToFsCooldown;
    readonly float _timeSpentInAppSinceFirstLaunch;
    bool _firstEverInterstitialDisplayed, _firstSessionInterstitialDisplayed;
    /// <summary>
    /// While app-open ads are disabled, their cooldown does not hold back interstitials either.
    /// </summary>
    bool _rewardedVideosDelayFullscreen = true, _appOpenAdEnabled;
    int _gamesPlayedSinceLastInterstitial;
    float? _lastInterstitialTime, _lastRewardedVideoTime, _lastAppOpenTime;
    float _amountOfTimeInBackground;
    long? _backgroundStartTime;

    public AdDisplayConditions(AdFrequencyConfiguration frequency, AppOpenAdConfig appOpen)
    {
        _cumulativeDelay = frequency.cumulativeDelayInSecondsBeforeFirstInterstitialAd;
        _firstDelay = frequency.delayInSecondsBeforeFirstInterstitialAd;
        _sessionFirstDelay = frequency.delayInSecondsBeforeSessionFirstInterstitialAd;
        _betweenDelay = frequency.delayInSecondsBetweenInterstitialAds;
        _maxGames = frequency.maxGamesBetweenInterstitialAds;
        // Here -1 becomes 5 seconds. Any other negative value is kept and switches the rule off,
        // since IsWithin is then false.
        _rewardedToInterstitialDelay = frequency.delayInSecondsBetweenRewardedVideoAndInterstitial is var delay and not -1
            ? delay : 5;

        // For these three a negative value means the default, not "off"; zero is what switches a
        // rule off.
        _minimumBackgroundTime = appOpen.minimumBackgroundTime < 0 ? 60 : appOpen.minimumBackgroundTime;
        _aoToAoCooldown = appOpen.aoToAoCooldown < 0 ? 60 : appOpen.aoToAoCooldown;
        _rvToAoCooldown = appOpen.rvToAoCooldown < 0 ? 5 : appOpen.rvToAoCooldown;
        _fsToAoCooldown = Math.Max(appOpen.fsToAoCooldown, 0);
        _aoToFsCooldown = Math.Max(appOpen.aoToFsCooldown, 0);

        _firstEverInterstitialDisplayed = Preferences.HasKey(FirstAppLaunchKey);
        // Must follow the two assignments that CountsTimeInApp reads, _cumulativeDelay and
        // _firstEverInterstitialDisplayed.
        if (CountsTimeInApp) _timeSpentInAppSinceFirstLaunch = Preferences.GetFloat(TimeSpentKey, 0);
    }

    public enum AdConditionState
    {
        FirstInterstitialReadyToShow,
        FirstInterstitialTooEarly,
        InterstitialTooEarlyAndNotEnoughGamesPlayed,
        EnoughGamesWerePlayed,
        RewardedVideoWasPlayedRecently,
        InterstitialReadyToShow,
        InterstitialWasPlayedRecently,
        AppOpenWasPlayedRecently,
        AppOpenReadyToShow,
        AppOpenTooEarly,
        Disabled,
    }

    static float Now => Time.UnscaledElapsed;
    bool CountsTimeInApp => !_firstEverInterstitialDisplayed && _cumulativeDelay >= 0;
    bool HasSessionDelay => !_firstSessionInterstitialDisplayed && _sessionFirstDelay >= 0;

    public bool AreInterstitialConditionsMet()
    {
        var state = GetInterstitialState();
        Logger.Debug($"Are interstitial conditions met? {state} - {DescribeRemaining()}");
        return state is AdConditionState.FirstInterstitialReadyToShow
            or AdConditionState.EnoughGamesWerePlayed
            or AdConditionState.InterstitialReadyToShow;
    }

    /// <summary>
    /// The order sets the priority: a recent video or app-open ad blocks first, then the first
    /// matching first-ad rule decides alone, and the time and games rules apply only once this
    /// session has shown an interstitial.
    /// </summary>
    public AdConditionState GetInterstitialState()
    {
        if (_rewardedVideosDelayFullscreen && IsWithin(_lastRewardedVideoTime, _rewardedToInterstitialDelay))
            return AdConditionState.RewardedVideoWasPlayedRecently;
        if (_appOpenAdEnabled && IsWithin(_lastAppOpenTime, _aoToFsCooldown))
            return AdConditionState.AppOpenWasPlayedRecently;

        if (CountsTimeInApp)
        {
            // Both waits must pass. With 100 s saved, a cumulative delay of 120 and a session
            // delay of 30, the total is reached at 20 s, but the ad still waits until 30 s into
            // the run.
            return _timeSpentInAppSinceFirstLaunch + Now < _cumulativeDelay
                ? AdConditionState.FirstInterstitialTooEarly
                : FirstAfter(HasSessionDelay ? _sessionFirstDelay : 0);
        }

        if (!_firstEverInterstitialDisplayed && _firstDelay >= 0) return FirstAfter(_firstDelay);
        if (HasSessionDelay) return FirstAfter(_sessionFirstDelay);
        // With no first-ad delay left to apply, the normal gap is counted from the start of the
        // run.
        if (!_firstSessionInterstitialDisplayed) return FirstAfter(_betweenDelay);
        if (!IsWithin(_lastInterstitialTime, _betweenDelay)) return AdConditionState.InterstitialReadyToShow;

        // Enough games cut the wait short: with a gap of 30 s and a maximum of 3, the third game
        // after 10 s already allows an ad. A maximum of 0 or less removes the wait.
        return _gamesPlayedSinceLastInterstitial >= _maxGames
            ? AdConditionState.EnoughGamesWerePlayed
            : AdConditionState.InterstitialTooEarlyAndNotEnoughGamesPlayed;
    }

    public AdConditionState GetAppOpenState()
    {
        if (!_appOpenAdEnabled) return AdConditionState.Disabled;
        if (IsWithin(_lastRewardedVideoTime, _rvToAoCooldown)) return AdConditionState.RewardedVideoWasPlayedRecently;
        if (IsWithin(_lastInterstitialTime, _fsToAoCooldown)) return AdConditionState.InterstitialWasPlayedRecently;
        if (IsWithin(_lastAppOpenTime, _aoToAoCooldown)) return AdConditionState.AppOpenWasPlayedRecently;
        return _amountOfTimeInBackground < _minimumBackgroundTime
            ? AdConditionState.AppOpenTooEarly : AdConditionState.AppOpenReadyToShow;
    }

    public void SetAppOpenAdEnabled(bool enabled) => _appOpenAdEnabled = enabled;
    public void SetRewardedVideosDelayFullscreen(bool enabled) => _rewardedVideosDelayFullscreen = enabled;
    public void IncrementGamesPlayed() => _gamesPlayedSinceLastInterstitial++;
    /// <summary>
    /// Clearing the time away makes the next app-open ad earn its background time anew.
    /// </summary>
    public void AppOpenDisplayed() => (_lastAppOpenTime, _amountOfTimeInBackground) = (Now, 0);

    public void InterstitialDisplayed(bool shown)
    {
        if (!shown) return;
        // The key's presence is what the constructor checks; the stored 0 carries no meaning.
        if (!_firstEverInterstitialDisplayed) Preferences.SetInt(FirstAppLaunchKey, 0);
        _firstEverInterstitialDisplayed = _firstSessionInterstitialDisplayed = true;
        _gamesPlayedSinceLastInterstitial = 0;
        _lastInterstitialTime = Now;
    }

    public void RewardedVideoDisplayed(bool rewarded)
    {
        // The recorded time also feeds the app-open cooldown, so a video skipped here delays
        // neither format.
        if (!rewarded || !_rewardedVideosDelayFullscreen) return;
        Logger.Debug("Rewarded Videos Delay Fullscreen is enabled. "
            + $"Delaying the next interstitial by {_rewardedToInterstitialDelay}...");
        _lastRewardedVideoTime = Now;
    }

    /// <summary>
    /// Counts the time away from the app. The pause that an ad itself causes is not time away. True when the app resumes
    /// from time away.
    /// </summary>
    public bool OnApplicationPause(bool paused, bool isShowingFullscreenAd)
    {
        if (paused && !isShowingFullscreenAd)
        {
            Logger.Debug("Start pause timer");
            _backgroundStartTime = App.Current.Clock.GetTimestamp();
            // Saved now, so that a run that ends in the background keeps its time.
            SaveTimeSpentInApp();
        }
        else if (!paused && _backgroundStartTime is { } start)
        {
            _backgroundStartTime = null;
            // Adds up over several absences until an app-open ad shows: 40 s and then 25 s make 65
            // s, which passes a minimum of 60.
            _amountOfTimeInBackground += (float)App.Current.Clock.GetElapsedTime(start).TotalSeconds;
            var total = _amountOfTimeInBackground.ToString("0.##", CultureInfo.InvariantCulture);
            Logger.Debug($"Stop pause timer: total {total} s.");
            return true;
        }

        return false;
    }

    /// <summary>Carries the time played over to the next run, while the first interstitial still waits for it.</summary>
    public void SaveTimeSpentInApp()
    {
        // The loaded total never changes during the run, so repeated saves do not count time
        // twice: with 100 s loaded, saves at 20 s and 50 s write 120 and 150.
        if (CountsTimeInApp) Preferences.SetFloat(TimeSpentKey, _timeSpentInAppSinceFirstLaunch + Now);
    }

    /// <summary>
    /// A null time, meaning no such ad yet, makes the comparison false, so nothing is held back.
    /// </summary>
    static bool IsWithin(float? since, float seconds) => Now - since < seconds;

    static AdConditionState FirstAfter(int seconds) =>
        Now < seconds ? AdConditionState.FirstInterstitialTooEarly : AdConditionState.FirstInterstitialReadyToShow;

    /// <summary>
    /// For the log only; it leaves out the first-ad delays, so it can show 0s while the state is
    /// still too early.
    /// </summary>
    string DescribeRemaining() =>
        $"{Remaining(_lastInterstitialTime ?? 0, _betweenDelay):0}s or "
        + $"{Math.Max(_maxGames - _gamesPlayedSinceLastInterstitial, 0)} games left after the last interstitial, "
        + $"{Remaining(_lastRewardedVideoTime, _rewardedToInterstitialDelay):0}s after the last video";

    /// <summary>
    /// The ?? applies to the whole sum, so a null time gives 0. With an ad at 50 s and a delay of
    /// 30, 20 s remain at 60 s.
    /// </summary>
    static float Remaining(float? since, float seconds) => Math.Max(since + seconds - Now ?? 0, 0);
}
