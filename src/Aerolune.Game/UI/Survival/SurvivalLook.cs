using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Survival;

/// <summary>The pieces the survival screen and its popups share: trophies, the heart and the threshold bar.</summary>
public static class SurvivalLook
{
    public const string HeartIcon = "heart";
    static readonly Color Bronze = Color.Hex(0xD08A4E), Silver = Color.Hex(0xA9BCD6), Gold = Color.Hex(0xF6C33B);

    /// <summary>Passengers stand for take-offs in passenger survival, five to a take-off.</summary>
    public static int TakeoffsToPassengers(int takeoffs) => takeoffs * 5;

    public static bool IsPassengerSurvival => GameplayConfigB.GetConfig().isPassengerSurvival;

    public static Color RankColor(TrophyRank rank) => rank switch
    {
        TrophyRank.Bronze => Bronze,
        TrophyRank.Silver => Silver,
        TrophyRank.Gold => Gold,
        _ => Theme.Ink.WithAlpha(0.16f),
    };

    /// <summary>The picture on a trophy's disc: a clock for time, a plane for take-offs, a passenger for passengers.</summary>
    public static Sprite TrophySprite(TrophyType type, bool passengers) =>
        new(Icons.Path(type == TrophyType.Time ? "clock" : passengers ? "passenger" : "takeoff"));

    /// <summary>Pictures by rank, None to Gold, of one trophy type.</summary>
    public static Sprite[] TrophySprites(TrophyType type, bool passengers) =>
        [.. Enumerable.Range(0, 4).Select(_ => TrophySprite(type, passengers))];

    static Sprite TrophySprite(TrophyRank rank) => new(Icons.Path("trophy"));

    /// <summary>A trophy on a disc of its rank's colour; a grey one for no rank.</summary>
    public static Widget Trophy(TrophyRank rank, float side, out Image image, out Panel disc)
    {
        var trophy = new Widget($"{rank} trophy") { IgnoresPointer = true }.Sized(side);
        disc = new Panel(RankColor(rank), side * 0.5f) { Name = "Disc", Gloss = Theme.Shapes.Gloss,
            Lip = Theme.Shapes.ButtonLip };
        trophy.Add(disc.Stretch());
        image = new Image(TrophySprite(rank)) { Name = "Trophy" };
        trophy.Add(image.Sized(side * 0.56f).CenteredAt(Anchor.Center, 0, Theme.Shapes.ButtonLip / 2));
        return trophy;
    }

    /// <summary>A bar whose fill glides between two thresholds, with the numbers over it.</summary>
    public static Widget Bar(float width, out KVProgressBar bar)
    {
        var root = new Widget("Threshold bar").Sized(width, 56);
        root.Add(new Panel(Theme.Ink.WithAlpha(0.18f), 28) { Name = "Track" }.Stretch());
        var fill = new Panel(Theme.Go, 28) { Name = "Fill", Gloss = Theme.Shapes.Gloss };
        root.Add(fill.Stretch());
        var label = Texts.Small("").Stretch();
        label.Color = Color.White;
        root.Add(label);
        bar = root.Add(new KVProgressBar { fill = fill, label = label });
        return root;
    }

    /// <summary>Whole minutes and seconds; a time of an hour or more keeps its hours in the minutes.</summary>
    public static string MinutesAndSeconds(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
