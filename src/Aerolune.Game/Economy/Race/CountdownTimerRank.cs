using System.Globalization;

namespace Aerolune.Game.Economy;

/// <summary>Counts down to the weekly reset on Sunday at 23:59 on its node's label, once a minute.</summary>
public sealed class CountdownTimerRank : Component
{
    const float Interval = 60;

    bool isSetUp;

    public Label? countdownText { get; set; }
    public DateTime targetTime { get; private set; }

    /// <summary>Shows the time left at once and then once a minute, also when it is set up before it is in the scene.</summary>
    public void Setup()
    {
        countdownText ??= Node as Label;
        targetTime = SaveHelper.GetNextSundayAt2359();
        isSetUp = true;
        Restart();
    }

    // A routine of a component outside the scene never runs, so the minutes are counted from its enabling on.
    protected override void OnEnable()
    {
        if (isSetUp) Restart();
    }

    void Restart()
    {
        StopAllRoutines();
        if (Show(targetTime - Time.Now)) StartRoutine(Updates());
    }

    IEnumerable<Wait> Updates()
    {
        do yield return Wait.Seconds(Interval);
        while (Show(targetTime - Time.Now));
    }

    /// <returns>Whether there is time left to count.</returns>
    bool Show(TimeSpan left)
    {
        countdownText?.Text = TextOf(left);
        return left > TimeSpan.Zero;
    }

    /// <summary>3d 7h with a day or more left, 7h with less, and "Oh" once the time has come.</summary>
    public static string TextOf(TimeSpan left)
    {
        if (left <= TimeSpan.Zero) return Localized("Oh", "Oh");
        var hours = Localized("Hours", "h");
        return left.TotalDays >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", left.Days, Localized("Day", "d"), left.Hours, hours)
            : string.Format(CultureInfo.InvariantCulture, "{0}{1}", (int)left.TotalHours, hours);
    }

    static string Localized(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);
}
