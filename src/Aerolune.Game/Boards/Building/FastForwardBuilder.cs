namespace Aerolune.Game.Boards;

/// <summary>Puts the fast-forward button on its square. Without one, a level has no fast forward.</summary>
static class FastForwardBuilder
{
    static readonly Vector2 ButtonRoom = new(26, 26);

    public static void Add(Node level, BoardPlan plan)
    {
        foreach (var (cell, _) in plan.Props.Where(prop => prop.Value == PropKind.FastForward).Take(1))
        {
            var place = plan.Centre(cell);
            var node = level.Mark("Fast forward", place);
            node.Add(new FastForwardController { ffButton = node.MarkRoom("Button", place, ButtonRoom) });
        }
    }
}
