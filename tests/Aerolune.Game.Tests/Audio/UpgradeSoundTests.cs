/*
 * Buys and upgrades a plane in the hangar by tapping its card, and checks the pitches at which the
 * upgrade sound starts. Heard does the listening: it performs the tap, steps the game frame by
 * frame and notes each newly playing source.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Tests.Audio;

public sealed class UpgradeSoundTests
{
    /// <summary>The pitches that the upgrade sound starts at, over the frames of the given seconds.</summary>
    static List<float> Heard(GameSession game, Action action, float seconds = 0.5f)
    {
        var sources = AudioManager.Instance.audioSources;
        // Sources already playing before the action are marked as known, so they aren't counted as
        // its result.
        var playing = sources.Where(source => source.IsPlaying).ToHashSet();
        var pitches = new List<float>();
        action();
        for (var frame = 0; frame <= (int)(seconds * 60); frame++)
        {
            foreach (var source in sources.Where(source => source.IsPlaying && source.Clip == GameSounds.Upgrade!.clips[0]))
                if (playing.Add(source)) pitches.Add(source.Pitch);
            // A source that has stopped is forgotten, so it counts again if it is reused for
            // another start.
            playing.RemoveWhere(source => !source.IsPlaying);
            game.Step();
        }

        return pitches;
    }

    [Fact]
    public void Buying_a_plane_in_the_hangar_sounds_twice_rising_and_each_upgrade_once_a_step_higher()
    {
        using var game = new GameSession(prepare: _ =>
        {
            // The airport's progress, the selected level and ample coins must be in place before
            // boot, so that the hangar has a card that can be bought.
            SaveData.AddAirport(2, new JsonClasses.AirportProgressData());
            AirportHelper.SetAirportAndLevel(2, 3);
            DataManager.AddSoft(1_000_000, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        });
        game.FinishBoot();
        game.Run(0.5f);
        NavBarManager.Instance.OpenMenu(ScrollMenuType.Hangar);
        game.Run(1);
        var card = SceneManager.FindAll<Aerolune.Game.Economy.PassengerUpgradeController>()
            .First(card => card.view!.buyButton.Active && UiSystem.Current.CanTap(card.view.buyButton));

        Assert.Equal([1f, 2f], Heard(game, () => game.Tap(card.view!.buyButton)));
        Assert.Equal([1f], Heard(game, () => game.Tap(card.view!.upgradeButton)));
        // About 2^(4/12), four semitones above the first upgrade's pitch of 1. The purchase's 1
        // and 2 are an octave apart.
        Assert.Equal([1.2599f], Heard(game, () => game.Tap(card.view!.upgradeButton)));
        Assert.Empty(game.Errors);
    }
}
