namespace Aerolune.Game.Fx;

/// <summary>Finds room for scenery: clear of the board, the sea and whatever was placed before.</summary>
sealed class LandSurvey(Rng rng, Rect board, Func<Vector3, bool> isFree)
{
    readonly List<(Vector2 Centre, float Radius)> claims = [];

    /// <summary>All the land that a very wide or very tall window can show.</summary>
    public Rect Country { get; } = Rect.FromMinMax(board.Min - new Vector2(520, 220), board.Max + new Vector2(520, 220));

    /// <summary>Whether a point lies in the sea, or too near it for anything to stand.</summary>
    public Func<Vector2, bool> IsSea { get; set; } = _ => false;

    public Vector2 Anywhere(Rect area) => area.Min + area.Size * new Vector2(rng.Value, rng.Value);

    public bool IsFree(Vector2 point) => isFree(new Vector3(point.X, 0, point.Y));

    /// <summary>Claims a round plot, trying a number of places in an area.</summary>
    public Vector2? Find(Rect area, float radius, int tries = 30)
    {
        for (var i = 0; i < tries; i++)
            if (Anywhere(area) is var place && Claim(place, radius)) return place;
        return null;
    }

    public bool Claim(Vector2 centre, float radius)
    {
        foreach (var claim in claims)
            if (Vector2.Distance(claim.Centre, centre) < claim.Radius + radius) return false;

        if (!IsFree(centre) || !Array.TrueForAll(Outlines.Ellipse(centre, new Vector2(radius), 12), IsDryAndFree)) return false;
        claims.Add((centre, radius));
        return true;
    }

    bool IsDryAndFree(Vector2 point) => !IsSea(point) && IsFree(point);
}
