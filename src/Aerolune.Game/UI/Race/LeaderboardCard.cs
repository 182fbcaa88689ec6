using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the weekly leaderboard: the first rows of the fixed table, each a place, a handle and a score.</summary>
public static class LeaderboardCard
{
    public static Widget Build(int rows = 10)
    {
        var column = new Column(Theme.GapSmall) { Name = "Leaderboard rows" };
        foreach (var entry in LeaderBoardLists.LeaderboardEntries.Take(rows))
        {
            var row = new Widget("Leaderboard row").Sized(ShopTiles.WideWidth - 60, 84);
            row.Add(new Panel(entry.Position <= 3 ? Theme.Coin.WithAlpha(0.35f) : Theme.Disabled.WithAlpha(0.3f),
                24) { Name = "Row" }.Stretch());
            row.Add(Texts.Heading(entry.Position.ToString(CultureInfo.InvariantCulture)).CenteredAt(Anchor.Left, 60).Sized(90,
                70));
            row.Add(new Label(entry.Name, Theme.Type.Body, Theme.Ink) { Name = "Handle", Alignment = Anchor.Left,
                MinScale = 0.6f }
                .CenteredAt(Anchor.Left, 340).Sized(420, 70));
            row.Add(new Label($"<sprite name=TS_Takeoffs> {entry.Score}", Theme.Type.Body, Theme.Ink) { Name = "Score" }
                .CenteredAt(Anchor.Right, -110).Sized(200, 70));
            column.Add(row);
        }

        return RaceCard.Card("Leaderboard card", Texts.Of("Leaderboard_Title"), column);
    }
}
