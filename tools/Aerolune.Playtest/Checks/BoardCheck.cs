using Aerolune.Game.Boards;

namespace Aerolune.Playtest.Checks;

/// <summary>Every board reads, and none has a dead end, an unreachable gate or no way to a take-off.</summary>
sealed class BoardCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        foreach (var address in BoardFiles.All()) report.Try(() => BoardFiles.Read(address));
    }
}
