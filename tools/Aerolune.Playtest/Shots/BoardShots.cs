/*
 * Yields named shots, each with an action that brings a fresh session to the moment to be
 * pictured. Shots lists the levels of an airport and then its stories; MidPlay and Story do the
 * staging, and both start with Begin, which boots the game and waits for the level to load.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Playtest.Shots;

/// <summary>
/// Every level of the airports asked for, half a minute into play under the careful pilot, and each of their stories
/// over its level's board.
/// </summary>
public sealed class BoardShots : IShotSet
{
    const float PlayedSeconds = 30;

    public IEnumerable<Shot> Shots(ShotOptions options)
    {
        for (var airport = options.FirstAirport; airport <= options.LastAirport; airport++)
        {
            // A for loop has one variable for all its rounds, and the actions may run later, so
            // they capture the copies number and chosen instead.
            var (number, levels) = (airport, AirportData.LevelCount);
            for (var level = 1; level <= levels; level++)
            {
                var chosen = level;
                yield return new($"board-{number:00}-{chosen}", session => MidPlay(session, number, chosen));
            }

            var stories = StoriesOf(number);
            foreach (var (index, level) in stories.Index())
                yield return new($"story-{number:00}-{level}", session => Story(session, number, level, index));
        }
    }

    /// <summary>
    /// The story list comes from the loaded game, so a session is booted just to read it and is
    /// disposed before the story shots are yielded.
    /// </summary>
    static int[] StoriesOf(int airport)
    {
        using var session = new GameSession();
        session.FinishBoot();
        return [.. AirportHelper.GetAirportInfo(airport).AirportData.playerStories.Select(story => story.TriggerLevel)];
    }

    static void MidPlay(GameSession session, int airport, int level)
    {
        Begin(session, airport, level);
        var board = LevelManager.Instance.data.levelController!.Node.Get<Game.Boards.BoardLayout>()!;
        var pilot = new CarefulPilot(session, board);
        var manager = LevelManager.Instance;
        // Play can end before PlayedSeconds; the loop then stops, and the shot shows the game as
        // it is at that point.
        while (manager.GetElapsedLevelTime < PlayedSeconds && !manager.data.gameOver && manager.activeLevel is not null)
        {
            pilot.Play();
            session.Step();
        }
    }

    static void Story(GameSession session, int airport, int level, int index)
    {
        Begin(session, airport, level);
        session.Run(2);
        var data = AirportHelper.GetAirportInfo(airport).AirportData;
        // The index is the story's place in playerStories, which StoriesOf keeps by listing the
        // trigger levels in the same order.
        var story = StoryHelper.Staged(data, data.playerStories[index]);
        story.PlayStory(null);
        session.Run(0.7f);
    }

    static void Begin(GameSession session, int airport, int level)
    {
        session.FinishBoot();
        LevelRun.Arrange(airport, level);
        LevelRun.StartLevel(session);
        // The level controller is still null while the level loads, and MidPlay reads it right
        // after this; the exception stops a shot whose level does not appear within the limit.
        if (!session.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5))
            throw new InvalidOperationException($"Level {level} of airport {airport} did not load.");
    }
}
