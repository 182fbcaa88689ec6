/*
 * Checks which sound clips menu taps and coin changes start, and in what order. Each test builds a
 * game session through AtHome, then passes an action to Heard, which watches the shared
 * AudioManager sources frame by frame and returns the clip names. AtHome must come first, because
 * it silences the opening music and leaves a save with three airports for the tests to tap
 * through.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Audio;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests.UI;

public sealed class MenuSoundTests
{
    /// <summary>The clips that start playing with the action and over the next frames, in the order they start.</summary>
    static List<string> Heard(GameSession game, Action action, float seconds = 0.1f)
    {
        var heard = new List<string>();
        // Sources that are already sounding go in first, so only clips started from here on are
        // reported.
        var playing = new HashSet<AudioSource>(AudioManager.Instance.audioSources.Where(source => source.IsPlaying));
        action();
        // Looks before it steps, so a clip started by the action itself is caught in the first
        // pass; 0.1 seconds gives 6 passes.
        for (var frame = 0; frame < (int)(seconds * 60); frame++)
        {
            foreach (var source in AudioManager.Instance.audioSources.Where(source => source.IsPlaying))
                if (playing.Add(source)) heard.Add(source.Clip!.Name);
            // A source that has stopped is forgotten, so it counts again when it is reused for
            // another clip.
            playing.RemoveWhere(source => !source.IsPlaying);
            game.Step();
        }

        return heard;
    }

    static GameSession AtHome()
    {
        var game = new GameSession();
        // Airports 1 and 2 are finished and the third is open up to level 3, which leaves days[1]
        // unlocked and days[6] locked.
        for (var number = 1; number <= 3; number++) SaveData.AddAirport(number, new JsonClasses.AirportProgressData());
        for (var number = 1; number < 3; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        SaveData.SetHighestUnlockedAirportLevel(3, 3);
        game.FinishBoot();
        game.Run(0.5f);
        AudioManager.StopLoopingSoundEffect(AudioManager.Instance.menuMusic); // the game flow's opening theme
        return game;
    }

    [Fact]
    public void A_day_and_a_tab_click_when_pressed_and_a_locked_day_or_the_current_tab_stay_silent()
    {
        using var game = AtHome();
        var days = SceneManager.FindAll<LevelPickerView>()[0].levelToggles;
        var tabs = SceneManager.FindAll<NavBarView>()[0].buttons;
        Widget Tab(ScrollMenuType type) => tabs.Find(tab => tab.ScrollMenuType == type)!.Layout;

        Assert.Empty(Heard(game, () => game.Tap(days[6].levelToggle.ScreenCenter)));
        Assert.Equal(["effects/toggle"], Heard(game, () => game.Tap(days[1].levelToggle.ScreenCenter)));
        Assert.Empty(Heard(game, () => game.Tap(Tab(ScrollMenuType.HomeScreen).ScreenCenter)));
        Assert.Contains("effects/click", Heard(game, () => game.Tap(Tab(ScrollMenuType.Survival).ScreenCenter)));
        Assert.Equal(ScrollMenuType.Survival, NavBarManager.Instance.CurrentMenuType);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Coins_flying_in_chime_as_they_land_and_once_when_all_are_in_and_a_loss_sounds_its_own()
    {
        using var game = AtHome();
        var heard = Heard(game, () => DataManager.AddSoft(250, PlacementEnum.Victory, CurrencyTransactionType.Gameplay,
            showAnimation: true, animationScreenPoint: App.Current.ScreenSize / 2), seconds: 4);
        Assert.Equal("effects/sparkle", heard[0]);
        Assert.Contains("effects/coin", heard);
        // The closing chime must be the last clip heard, so a coin that landed after it would fail
        // here.
        Assert.Equal("effects/coins-complete", heard[^1]);

        Assert.Equal(["effects/loss"], Heard(game, () =>
            DataManager.AddSoft(-100, PlacementEnum.Victory, CurrencyTransactionType.Gameplay, showAnimation: true)));
        Assert.Empty(game.Errors);
    }
}
