namespace Aerolune.Game.UI;

/// <summary>The drawings of content/art/icons that the hangar, the shop and their popups add to the kit's.</summary>
public static class HangarIcons
{
    public const string Plane = "plane", GoldenPlane = "golden_plane", StampRound = "stamp_round", StampStar = "stamp_star";
    public const string Passenger = "passenger", Restore = "restore", NoAds = "no_ads", Helicopter = "helicopter";
    public const string Crate = "crate", Hangar = "hangar", Spinner = "spinner";

    public static Sprite Sprite(string icon) => new(Kit.Icons.Path(icon));

    /// <summary>The stamps of a maxed plane or a bought golden plane.</summary>
    public static IReadOnlyList<Sprite> Stamps { get; } = [Sprite(StampRound), Sprite(StampStar)];
}
