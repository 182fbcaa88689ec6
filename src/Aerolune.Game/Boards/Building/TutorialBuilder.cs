namespace Aerolune.Game.Boards;

/// <summary>Gives a level one hint instructor for each condition that its tips name.</summary>
static class TutorialBuilder
{
    public static void Add(Node level, BoardLayout board)
    {
        foreach (var tips in board.Plan.Settings.Tips.GroupBy(tip => tip.Condition))
        {
            var instructions = tips.Select(tip => new TutorialInstructor.TutorialInstruction
            {
                TutorialMessageKey = tip.Key,
                TipPos = tip.Corner,
                OffsetPos = BubbleOffset(tip.Corner),
                PlayAtStart = tip.AtStart,
                DestroyAfterSeconds = tip.Seconds,
                ActivateButton = ButtonAt(board, tip.Cell),
            });
            level.Add(new Node($"Tutorial {tips.Key}")).Add(new TutorialInstructor
            {
                displayCondition = new(tips.Key),
                Instructions = [.. instructions],
            });
        }
    }

    /// <summary>
    /// Sets the bubble's corner just past the button's corner on the bubble's side, so that the bubble points at the
    /// button and leaves it in sight.
    /// </summary>
    static Vector3 BubbleOffset(FollowingSpeechTooltip.ToolTipPos corner)
    {
        const float Clear = 16;
        var (left, up) = corner switch
        {
            FollowingSpeechTooltip.ToolTipPos.UpLeft => (true, true),
            FollowingSpeechTooltip.ToolTipPos.UpRight => (false, true),
            FollowingSpeechTooltip.ToolTipPos.DownLeft => (true, false),
            _ => (false, false),
        };
        return new Vector3(left ? -Clear : Clear, 0, up ? Clear : -Clear);
    }

    /// <summary>The board's check has made sure that a button stands there.</summary>
    static WorldSpaceButtonBase ButtonAt(BoardLayout board, Cell cell) =>
        board.Plan.Tiles.Where(tile => tile.Cell == cell).Select(board.RoadOf)
            .Select(road => road.Node.GetInChildren<WorldSpaceButtonBase>(includeInactive: true))
            .FirstOrDefault(button => button is not null)
        ?? throw new InvalidOperationException($"No button stands at {cell}.");
}
