/*
 * Names the modes by which LevelManager looks up its managers.
 */
namespace Aerolune.Game.Flow;

public sealed partial class LevelManager
{
    public enum GameMode
    {
        Campaign,
        Survival,
        Event,
    }
}
