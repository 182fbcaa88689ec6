/*
 * Assembles the leaderboard card, its row template and the data and colours that fill it. Build
 * puts a pooled scroll controller inside a clipped list and hands it to a LeaderBoardController on
 * the card. Model pairs each fixed entry with the colour set of its position, marking none as the
 * player's. The caller passes that model to the controller's Setup, which gives the entries to the
 * pooled rows.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the weekly leaderboard: a pooled list over the fixed table, each row a place, a handle and a score.</summary>
public static class LeaderboardCard
{
    const float RowWidth = ShopTiles.WideWidth - 60, RowHeight = 84, Shadow = 6;

    /// <summary>The card and its controller; the controller is set up once the card is on a canvas.</summary>
    public static (Widget Card, LeaderBoardController Controller) Build(int rowsInView = 10)
    {
        // Each row in view counts with one gap, so ten rows take 10 times 84 plus the gap.
        var list = new ScrollView { Name = "Leaderboard list", ClipsChildren = true }
            .Sized(RowWidth, rowsInView * (RowHeight + Theme.GapSmall));
        // Row is passed as a method, so the pool can build rows itself. The cast drops any
        // fraction of the gap.
        var rows = list.Add(new LeaderboardScrollController { widgetTemplate = Row, spacing = (int)Theme.GapSmall,
            topPadding = 0, bottomPadding = 0 });
        var card = RaceCard.Card("Leaderboard card", Texts.Of("Leaderboard_Title"), list);
        return (card, card.Add(new LeaderBoardController { poolingScrollControllerPrefab = rows }));
    }

    /// <summary>The fixed table in the colours of each rank.</summary>
    public static LeaderBoardModel Model(LeaderBoardColorDatas colors) => new()
    {
        LeaderBoardEntryModels = [.. LeaderBoardLists.LeaderboardEntries.Select(entry => new LeaderBoardEntryModel(entry,
            entry.Position switch
            {
                1 => colors.Position1Colors,
                2 => colors.Position2Colors,
                3 => colors.Position3Colors,
                _ => colors.DefaultColors,
            }, IsPlayer: false))],
    };

    /// <summary>The look of the rows: gold, silver and bronze for the podium, quiet paper for the rest.</summary>
    public static LeaderBoardColorDatas Colors { get; } = new()
    {
        DefaultColors = Set(Theme.Paper, Theme.Disabled, null),
        PlayerColors = Set(Theme.Choose.Lighter(0.5f), Theme.Choose, null),
        Position1Colors = Set(Theme.Coin.Lighter(0.4f), Theme.Coin, "icons/medal_gold"),
        Position2Colors = Set(Color.Hex(0xE4E9F0), Color.Hex(0xAEB8C6), "icons/medal_silver"),
        Position3Colors = Set(Color.Hex(0xF2D2B6), Color.Hex(0xC98A56), "icons/medal_bronze"),
    };

    /// <summary>
    /// Derives a whole set from two tones: the light one runs to a slightly darker shade across the
    /// row, and the dark one colours the score and, darkened further, both shadows. A null medal
    /// stays null, which makes the row hide its medal image.
    /// </summary>
    static LeaderBoardColorData Set(Color light, Color dark, string? medal) => new()
    {
        BackgroundGradient = [light, light.Darker(0.08f)], BackgroundShadowColor = dark.Darker(0.2f),
        ScoreBackgroundColor = dark, ScoreShadowColor = dark.Darker(0.3f), MedalSprite = medal is null ? null : new Sprite(medal),
    };

    /// <summary>
    /// Builds one blank row. The colours and empty texts here only last until
    /// LeaderBoardEntryWidget.Setup overwrites them, and it does so again whenever it is given
    /// another entry.
    /// </summary>
    static ScrollWidget<LeaderBoardEntryModel> Row()
    {
        var row = new Widget("Leaderboard row").Sized(RowWidth, RowHeight);
        // Equal and opposite insets shift the shadow by 6 without changing its size, so it shows
        // along one edge of the row.
        var shadow = row.Add(new Panel(Theme.Disabled, 24) { Name = "Row shadow" }.Stretch(new Insets(0, Shadow, 0, -Shadow)));
        var background = row.Add(new Panel(Theme.Paper, 24) { Name = "Row" }.Stretch());
        var position = row.Add(Texts.Heading("").Named("Position").CenteredAt(Anchor.Left, 60).Sized(90, 70));
        var medal = row.Add(new Image { Name = "Medal" }.CenteredAt(Anchor.Left, 145).Sized(60));
        // Centred at 390 and 380 wide, the handle spans 200 to 580, clear of the medal, which ends
        // at 175. Longer handles shrink to 0.6 at the least.
        var name = row.Add(new Label("", Theme.Type.Body, Theme.Ink) { Name = "Handle", Alignment = Anchor.Left, MinScale = 0.6f }
            .CenteredAt(Anchor.Left, 390).Sized(380, 70));
        var scoreShadow = row.Add(new Panel(Theme.Disabled, 22) { Name = "Score shadow" }.CenteredAt(Anchor.Right, -110, -4)
            .Sized(190, 60));
        var scoreBackground = row.Add(new Panel(Theme.Disabled, 22) { Name = "Score background" }.CenteredAt(Anchor.Right, -110)
            .Sized(190, 60));
        // A child of the score's background, so it fills that panel and moves with it.
        var score = scoreBackground.Add(new Label("", Theme.Type.Body, Color.White) { Name = "Score",
            OutlineColor = Theme.Ink.WithAlpha(0.35f) }.Stretch());
        return row.Add(new LeaderBoardEntryWidget
        {
            backgroundGradient = background, backgroundShadow = shadow, scoreShadow = scoreShadow, nameLabel = name,
            positionLabel = position, scoreLabel = score, medalImage = medal, scoreBackgroundImage = scoreBackground,
        });
    }
}
