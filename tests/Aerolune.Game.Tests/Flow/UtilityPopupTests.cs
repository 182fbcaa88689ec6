/*
 * Plays the daily reward and settings popups through their buttons in a booted game, then checks
 * the coins, the saved preferences and the popups left on screen. Each test takes its session from
 * Booted, shows a popup through PopupManager and runs 0.4 seconds before looking for it on top.
 * Balances are read before the popup opens, so a payout shows as a difference. The settings test
 * goes on through a restart to tell saved values from those that only live in memory.
 */
using System.Globalization;
using Aerolune.Game.Audio;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Utility;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Flow;

public sealed class UtilityPopupTests
{
    /// <summary>
    /// The popup's label is compared with the literal "250", so the two must change together.
    /// </summary>
    const int Gift = 250;

    /// <summary>
    /// The first word of press names the button, and a second word says how the video ends. "Double
    /// watched" taps Double, lets the video finish and expects 2 * 250 = 500 coins.
    /// </summary>
    [Theory]
    [InlineData("05:59", "Collect", 0, Gift, "2026-03-03 06:00")] // before the reset: today's
    [InlineData("06:00", "Collect", 0, Gift, "2026-03-04 06:00")] // at the reset: tomorrow's
    [InlineData("23:30", "Double watched", 0, 2 * Gift, "2026-03-04 06:00")]
    [InlineData("05:00", "Double closed", 0, Gift, "2026-03-03 06:00")] // a video not watched still pays the gift
    [InlineData("12:00", "Double", 1, 2 * Gift, "2026-03-04 06:00")] // a skip-it in place of the video
    public void The_daily_gift_pays_once_and_is_next_due_at_the_following_six_oclock(
        string now, string press, int skipIts, int paid, string next)
    {
        using var game = Booted();
        game.Clock.SetUtcNow(DateTimeOffset.Parse($"2026-03-03 {now}Z", CultureInfo.InvariantCulture));
        DataManager.AddSkipIts(skipIts, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        var coins = DataManager.Soft;
        PopupManager.GetPopup<DailyRewardPopupNewUI>().ShowPopup(new() { hasReward = true, rewardAmount = Gift }, false);
        game.Run(0.4f);
        var popup = Top<DailyRewardPopupNewUI>();
        Assert.Equal(("250", true, false), (popup.rewardText!.Text, popup.collectPanel!.Active, popup.continuePanel!.Active));

        var button = Shown(press.Split(' ')[0]);
        game.Tap(button);
        // The second tap on the same button checks that a double press does not pay twice: the
        // balance may rise by paid only once.
        game.Tap(button);
        // A bare "Double" has no space, so no video is played. That row starts with one skip-it,
        // which must be spent by the end.
        if (press.Contains(' ')) Video(game, finish: press.EndsWith("watched", StringComparison.Ordinal));
        game.Run(0.4f);

        Assert.Equal(coins + paid, DataManager.Soft);
        Assert.Equal(0, DataManager.SkipIts);

        // A watched video brings the one-time presentation of skip-its; nothing else stays up.
        var presentations = press == "Double watched" ? 1 : 0;
        Assert.Equal(presentations, PopupManager.Instance.VisiblePopups.OfType<Aerolune.Game.UI.SkipItPresentationPopup>().Count());
        // Matching the count of the whole stack with that of the presentation shows that the daily
        // popup itself has closed.
        Assert.Equal(presentations, PopupManager.Instance.VisiblePopups.Count);
        // The saved text is parsed in the current culture and the expected one in the invariant
        // culture. Comparing dates keeps the stored format out of the assertion.
        var due = DateTime.Parse(PlayerPrefsData.NextDaily, CultureInfo.CurrentCulture);
        Assert.Equal(DateTime.Parse(next, CultureInfo.InvariantCulture), due);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_gift_the_daily_popup_says_come_back_tomorrow_and_only_closes()
    {
        using var game = Booted();
        var coins = DataManager.Soft;
        PopupManager.GetPopup<DailyRewardPopupNewUI>().ShowPopup(new(), false);
        game.Run(0.4f);
        var popup = Top<DailyRewardPopupNewUI>();
        Assert.Equal(("", "Come back tomorrow for more rewards!"), (popup.rewardText!.Text, popup.messageText!.Text));
        Assert.False(popup.collectPanel!.Active);
        game.Tap(Shown("Continue"));
        game.Run(0.4f);
        Assert.Empty(PopupManager.Instance.VisiblePopups);
        Assert.Equal(coins, DataManager.Soft);
    }

    [Fact]
    public void The_volume_slider_sets_the_game_volume_now_and_after_a_restart_and_the_switches_save_their_settings()
    {
        using var game = Booted();
        var changes = 0;
        AudioManager.OnSoundSettingsChanged.Subscribe(() => changes++);
        PopupManager.GetPopup<SettingsPopupLisqua>().ShowPopup(new(), false);
        game.Run(0.4f);

        var slider = Top<SettingsPopupLisqua>().soundVolumeSlider!;
        var rect = slider.ScreenRect;
        // A tap a quarter of the way along the track should set about 0.25; the tolerance of 0.02
        // leaves room for the slider's geometry.
        game.Tap(new Vector2(rect.X + rect.Width * 0.25f, rect.Center.Y));
        game.Step();
        Assert.Equal(0.25f, PlayerPrefsData.Sound, 0.02f);
        Assert.Equal(PlayerPrefsData.Sound, SoftwareMixer.Current.MasterVolume);
        Assert.True(changes >= 1);

        // Starting again from zero leaves out the slider's notifications. The music switch must
        // raise exactly one, and the vibration switch none, so the count is still 1 after both.
        changes = 0;
        game.Tap(Shown("music switch"));
        Assert.Equal((false, true, 1), (SaveData.UserSettings.MusicEnable, SaveData.UserSettings.SoundEffectsEnable, changes));
        game.Tap(Shown("vibrate switch"));
        Assert.Equal((false, 1), (PlayerPrefsData.HapticOn, changes));
        Assert.Equal("Vibration off", Shown("vibrate switch").Get<ToggleView>()!.nameLabel!.Text);

        game.Tap(Shown("Settings.Support"));
        var opened = ((HeadlessPlatform)App.Current.Platform).OpenedUrls;
        Assert.Matches(@"^mailto:support@example\.org\?subject=Aerolune Support v\d+\.\d+", opened[^1]);

        // Taken before the restart, so that the mixer is compared with the value the player left
        // and not with one reloaded later.
        var volume = PlayerPrefsData.Sound;
        game.Restart();
        game.FinishBoot();
        game.Step();
        Assert.Equal(volume, SoftwareMixer.Current.MasterVolume);
        Assert.False(SaveData.UserSettings.MusicEnable);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hands over a session with a level already started; the caller owns it and must dispose it.
    /// </summary>
    static GameSession Booted()
    {
        var game = new GameSession();
        game.FinishBoot();
        LevelRun.StartLevel(game);
        return game;
    }
}
