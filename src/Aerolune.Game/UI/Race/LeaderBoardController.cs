namespace Aerolune.Game.UI;

/// <summary>The weekly leaderboard: hands its rows to the pooled list and opens on the player's row.</summary>
public sealed class LeaderBoardController : Component
{
    public required LeaderboardScrollController poolingScrollControllerPrefab { get; init; }

    /// <summary>Where the list stood when it was last hidden.</summary>
    public float lastScrollPosition { get; private set; } = 1;

    public void Setup(LeaderBoardModel model)
    {
        poolingScrollControllerPrefab.Hide();
        poolingScrollControllerPrefab.Setup(model.LeaderBoardEntryModels);
        poolingScrollControllerPrefab.FocusScrollOnPosition(model.PlayerIndex);
        poolingScrollControllerPrefab.FindVisibleSlots();
    }

    public void Hide()
    {
        lastScrollPosition = poolingScrollControllerPrefab.ScrollRect.VerticalNormalizedPosition;
        poolingScrollControllerPrefab.Hide();
    }
}
