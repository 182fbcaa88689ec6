/*
 * Gives the run a new random id and a session number one above the stored one, which it saves at
 * once. The play time is the total of earlier runs plus the seconds since this object was created,
 * and is written after each finished game and on quitting.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>Opens this run's session and adds its length to the total play time.</summary>
public sealed class AnalyticsSessionManager : AppSystem
{
    const string SessionCountKey = "QUARROW_ANALYTICS_SESSION_COUNT";
    const string PlayTimeKey = "QUARROW_ANALYTICS_PLAYTIME";

    /// <summary>
    /// Read once and kept, because each save overwrites the stored total. With 100 earlier seconds,
    /// saves after 20 and 50 seconds store 120 and 150; reading the total anew would count the
    /// first 20 twice.
    /// </summary>
    readonly int _earlierPlayTime = Preferences.GetInt(PlayTimeKey);
    readonly float _startTime = Time.UnscaledElapsed;

    public AnalyticsSessionManager()
    {
        Session = new AnalyticsSession(Guid.NewGuid().ToString(), Preferences.GetInt(SessionCountKey) + 1);
        Preferences.SetInt(SessionCountKey, Session.Count);
        AnalyticsManager.OnGameFinishedEvent.Subscribe(_ => SavePlayTime());
        App.Quitting.Subscribe(SavePlayTime);
    }

    public static AnalyticsSessionManager Instance => App.Current.System<AnalyticsSessionManager>();

    public AnalyticsSession Session { get; }

    /// <summary>Whole seconds since the installation.</summary>
    public int PlayTime => _earlierPlayTime + (int)(Time.UnscaledElapsed - _startTime);

    void SavePlayTime() => Preferences.SetInt(PlayTimeKey, PlayTime);
}
