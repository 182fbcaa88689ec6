/*
 * Holds plain integers, each zero until set, with no checks or links between them; the text form
 * gives only level_id, unlocked and solved, so the other values do not show there.
 */
namespace Aerolune.Game.Foundation;

/// <summary>A database row of one level's statistics.</summary>
public sealed class LevelStats
{
    public int level_id { get; set; }
    public int unlocked { get; set; }
    public int solved { get; set; }
    public int solution_unlocked { get; set; }
    public int p1 { get; set; }
    public int p2 { get; set; }
    public int p3 { get; set; }
    public int time_spent { get; set; }
    public int restarts { get; set; }
    public int solved_times { get; set; }
    public int stars { get; set; }
    public int uploaded { get; set; }

    public override string ToString() => $"[Level: Id={level_id}, unlocked={unlocked} solved={solved} ]";
}
