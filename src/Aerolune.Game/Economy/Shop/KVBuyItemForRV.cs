/*
 * Switches the tile between countdown and free video. Setup picks the state from the saved time,
 * and OnFrame redraws the timer until ShowVideo ends the countdown.
 */
namespace Aerolune.Game.Economy;

/// <summary>The shop's free-coins tile: a video when the saved time has come, a countdown until then.</summary>
public sealed class KVBuyItemForRV : Component
{
    public Label? titleLabel { get; set; }
    public Label? timerLabel { get; set; }
    public Widget? rvIcon { get; set; }
    public bool isCooldown { get; private set; }

    public void Setup(string title)
    {
        titleLabel?.Text = title;
        timerLabel?.Active = true;
        if (SecondsLeft() <= 0)
        {
            ShowVideo();
            return;
        }

        rvIcon?.Active = false;
        isCooldown = true;
    }

    protected override void OnFrame()
    {
        // ShowVideo clears this flag, so its report of the shown button goes out once per
        // countdown, not every frame.
        if (!isCooldown) return;
        var left = SecondsLeft();
        timerLabel?.Text = left.ToTimerString();
        if (left <= 0) ShowVideo();
    }

    void ShowVideo()
    {
        rvIcon?.Active = true;
        timerLabel?.Text = LocalizationDatabaseUtility.GetLocalizedValue("Free", "Free");
        isCooldown = false;
        QuarrowZunda.OnRewardedVideoButtonShown("RVCoins");
    }

    /// <summary>
    /// A time that does not parse counts as now, giving zero and thus the video.
    /// </summary>
    static int SecondsLeft() =>
        (int)((DateText.Parse(PlayerPrefsData.NextFreeCoinsTime) ?? Time.Now) - Time.Now).TotalSeconds;
}
