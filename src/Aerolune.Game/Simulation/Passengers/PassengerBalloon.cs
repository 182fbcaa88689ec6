/*
 * Picks a random face for the given mood and fastens the balloon to the passenger, so that it
 * moves along with it.
 */
namespace Aerolune.Game.Simulation;

/// <summary>A balloon that shows a passenger's mood.</summary>
public sealed class PassengerBalloon : Component
{
    public enum PassengerMood
    {
        Sleepy,
        Happy,
        Sad,
    }

    public required IReadOnlyList<Sprite> sleepy { get; init; }
    public required IReadOnlyList<Sprite> happy { get; init; }
    public required IReadOnlyList<Sprite> sad { get; init; }
    public required Image emojiRenderer { get; init; }

    public void Setup(PassengerController passenger, PassengerMood mood)
    {
        var faces = mood switch
        {
            PassengerMood.Sleepy => sleepy,
            PassengerMood.Happy => happy,
            PassengerMood.Sad => sad,
            _ => null,
        };
        // A value outside the three moods keeps the sprite already shown.
        if (faces is not null)
            emojiRenderer.Sprite = Rng.Decor.Pick(faces);

        // Moved there first, since keepWorld preserves this position when the parent changes.
        Node.Position = passenger.Node.Position;
        Node.SetParent(passenger.Node, keepWorld: true);
    }
}
