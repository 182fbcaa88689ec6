/*
 * Taps the event launcher and checks that its launch clip is among the playing sources at once,
 * then that a level controller exists within the time limit.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.Foundation;
using Aerolune.Game.Tests.FlyAway;
using Aerolune.Harness;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Audio;

public sealed class LaunchSoundTests
{
    [Fact]
    public void The_event_launcher_sounds_its_launch_as_the_run_starts()
    {
        using var game = new GameSession(prepare: app =>
        {
            RemoteFlags.On(app);
            AirportHelper.SetAirportAndLevel(1, 2);
        });
        game.FinishBoot();
        game.Run(0.5f);
        // Taken before the tap, so the check compares the very clip object rather than a name.
        var launch = GameSounds.DailyLaunch!.clips[0];

        game.Tap(Shown("Event launcher"));
        Assert.Contains(AudioManager.Instance.audioSources, source => source.IsPlaying && source.Clip == launch);
        Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5));
        Assert.Empty(game.Errors);
    }
}
