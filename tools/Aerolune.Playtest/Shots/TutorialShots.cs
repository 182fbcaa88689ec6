using Kovrin.ABTest;
using Aerolune.Game.Economy;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Playtest.Shots;

/// <summary>The hint bubbles of the levels that have them, as a player who needs them first meets them.</summary>
public sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("tutorial-upgrade", session =>
        {
            // The second airport before its first plane is bought: the gate's take-off button brings the hint.
            Begin(session, 2, () => SaveData.EditProgress(progress =>
            {
                foreach (var plane in progress.AirportsUnlocked.Dictionary[2].UpgradeProgress.Dictionary.Values)
                    plane.State = UpgradeState.Available;
            }));
            var board = LevelManager.Instance.data.levelController!.Node.Get<Game.Boards.BoardLayout>()!;
            var pilot = new CarefulPilot(session, board, fliesHelicopters: false);
            session.RunUntil(() =>
            {
                pilot.Play();
                return Bubble() is not null;
            }, 90);
            session.Run(0.6f);
        }),
        new("tutorial-video", session =>
        {
            // The newest airport's first level with videos in levels: the shut video hangar is explained at once.
            Begin(session, 3, () =>
            {
                AdsConfig.GetConfig().ingameRV = true;
                if (!SaveData.PlayerProgress.AirportsUnlocked.Dictionary.ContainsKey(2))
                    SaveData.AddAirport(2, new JsonClasses.AirportProgressData());
            });
            session.Run(1);
        }),
    ];

    static FollowingSpeechTooltip? Bubble() => GameScreenController.instance?.Node.Get<TutorialOverlay>()?.currentTooltip;

    static void Begin(GameSession session, int airport, Action arrange)
    {
        session.FinishBoot();
        LevelRun.Arrange(airport, 1);
        arrange();
        LevelRun.StartLevel(session);
        if (!session.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5))
            throw new InvalidOperationException($"The first level of airport {airport} did not load.");
    }
}
