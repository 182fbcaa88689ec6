using static Aerolune.Game.Fx.SceneryModels;

namespace Aerolune.Game.Fx;

/// <summary>What one kind of country is made of. A mesh listed twice is twice as common.</summary>
sealed record LandscapeTheme(Mesh[] Trees, Mesh[] Undergrowth, Mesh House, Color[] Crops, Color Shore)
{
    static readonly Color Wheat = Color.Hex(0xD8CC78), Soil = Color.Hex(0xB4A070), Greens = Color.Hex(0x79C052);

    public int Woods { get; init; } = 46;
    public int WoodsNear { get; init; } = 5;
    public int Lakes { get; init; } = 6;
    public int Fields { get; init; } = 26;
    public int Hamlets { get; init; } = 9;
    public int LoneTrees { get; init; } = 170;
    public int Shrubs { get; init; } = 420;

    /// <summary>How much room a lone tree keeps about it.</summary>
    public float TreeRoom { get; init; } = 7;
    public bool HasSea { get; init; }
    public bool HasDunes { get; init; }

    /// <summary>Sea all round, the airport on its own island and small islets off it.</summary>
    public bool HasIslands { get; init; }

    /// <summary>Streets and blocks of buildings, with parks between, in place of farms and woods.</summary>
    public bool IsCity { get; init; }

    /// <summary>Lakes frozen over.</summary>
    public bool HasIce { get; init; }

    /// <summary>Great shapes, such as rock mesas, that stand out over the rest.</summary>
    public Mesh[] Landmarks { get; init; } = [];

    public static LandscapeTheme Named(string name) => name.ToLowerInvariant() switch
    {
        "meadow" => new(
            [Tree, Tree, Lime, Pine, Tree, Lime, Blossom], [Bush, Flowers, Flowers], Cottage, [Wheat, Soil, Greens], Color.Hex(0xF1E2A8)),
        "desert" => new([Palm, Cactus], [Sandstone, Cactus, Sandstone], Adobe, [Greens, Soil], Color.Hex(0x9CCB5E))
        {
            Woods = 22, Lakes = 4, Fields = 6, HasDunes = true,
        },
        "coast" => new(
            [Pine, Tree, Pine, Palm], [Bush, Rock, Flowers], Boathouse, [Color.Hex(0xB2A8D0), Wheat], Color.Hex(0xF5E6B2))
        {
            Lakes = 3, Fields = 12, HasSea = true,
        },
        "tundra" => new([SnowSpruce, SnowSpruce, Fir], [SnowRock, Drift, Drift], Cabin, [], Color.Hex(0xE4EEF6))
        {
            Woods = 30, Lakes = 9, Fields = 0, Hamlets = 5, LoneTrees = 120, Shrubs = 260, HasIce = true,
        },
        "forest" => new([Fir, Tree, Birch, Fir, Lime, Pine, Birch], [Fern, Bush, Fern], Lodge2, [Greens], Color.Hex(0xD9CC8E))
        {
            Woods = 160, Lakes = 10, Fields = 3, Hamlets = 4, LoneTrees = 700, Shrubs = 380, TreeRoom = 5, WoodsNear = 30,
        },
        "canyon" => new([Juniper, Hoodoo, Juniper], [Scrub, Scrub, Sandstone], Ranch, [], Color.Hex(0xB9C46A))
        {
            Woods = 8, Lakes = 1, Fields = 0, Hamlets = 3, LoneTrees = 90, Shrubs = 380, Landmarks = Mesas,
        },
        "islands" => new([Palm, Palm, Tree], [Bush, Coral, Flowers], StiltHut, [], Color.Hex(0xF7E9B8))
        {
            Woods = 6, Lakes = 0, Fields = 0, Hamlets = 4, LoneTrees = 200, Shrubs = 220, HasIslands = true,
        },
        "city" => new([Tree, Lime, Blossom], [Bush, Flowers], Buildings[0], [], Color.Hex(0xD7DCE4))
        {
            Woods = 0, Lakes = 0, Fields = 0, Hamlets = 0, LoneTrees = 30, Shrubs = 40, IsCity = true,
        },
        _ => throw new ArgumentException($"There is no landscape called {name}.", nameof(name)),
    };
}
