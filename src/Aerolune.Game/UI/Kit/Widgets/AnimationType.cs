/*
 * Chooses which values of a step UIAnimation.Step reads and tweens.
 */
namespace Aerolune.Game.UI.Kit;

public enum AnimationType
{
    Scale = 0,
    Position = 1,
    Fade = 2,
    Rotate = 3,
    PunchScale = 4,
    PunchRotation = 5,
    PunchPosition = 6,
}
