/*
 * Checks what a player meets right after boot, which depends on saved progress: a new player gets
 * the first story and goes from it into level one, while one further on stays in the menus. Music
 * and popups are read from the running managers.
 */
using Aerolune.Game.UI;
using Aerolune.Game.Audio;
using Aerolune.Game.UI.Outcome;
using Aerolune.Harness;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_hears_the_menu_theme_reads_the_first_story_and_its_continue_starts_level_one_with_its_theme()
    {
        using var game = new GameSession();
        game.FinishBoot();
        game.Run(0.5f);
        var audio = AudioManager.Instance;
        Assert.Same(audio.menuMusic, audio.currentPlayingMusic);
        var story = Top<StoryPopup>();
        Assert.Equal("Clover Field", story.TitleLabel!.Text);
        Assert.Contains("tap the arrow", story.messageText!.Text);
        // No level may be loaded behind the story; tapping continue is what starts it.
        Assert.Null(LevelManager.Instance.activeLevel);

        game.Tap(story.continueText!);
        // The controller appears some time after the tap, so its board and music are checked once
        // it exists.
        Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5));
        Assert.Equal("boards/clover-field/1.board", LevelManager.Instance.data.levelController!.Node.Name);
        Assert.Same(audio.levelMusic, audio.currentPlayingMusic);
        Assert.Equal(ScrollMenuType.Gameplay, NavBarManager.Instance.CurrentMenuType);
        Assert.False(KVGameManager.Instance.LevelEnded);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_further_on_is_not_sent_into_a_level_at_launch()
    {
        // Level 2 of the first airport is the smallest progress past a new player's start.
        using var game = new GameSession(prepare: _ => AirportHelper.SetAirportAndLevel(1, 2));
        game.FinishBoot();
        game.Run(1);
        Assert.Null(LevelManager.Instance.activeLevel);
        Assert.Empty(Aerolune.Game.UI.Popups.PopupManager.Instance.VisiblePopups);
        Assert.Same(AudioManager.Instance.menuMusic, AudioManager.Instance.currentPlayingMusic);
    }
}
