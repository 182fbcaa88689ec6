using Aerolune.Game.Flow;
using Aerolune.Game.UI;
using Aerolune.Harness;

namespace Aerolune.Playtest.Shots;

/// <summary>What the gameplay screen shows over the board besides its buttons.</summary>
public sealed class InGameShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("ingame-crash-ring", session =>
        {
            // The ring closes in over 0.7 s; this is it halfway, where a crash on the first board would be.
            session.FinishBoot();
            LevelRun.Arrange(1, 1);
            LevelRun.StartLevel(session);
            session.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5);
            session.Run(1);
            GameScreenController.AirplaneWillCrash(new Vector3(0, 0, 40));
            session.Run(0.35f);
        }),
    ];
}
