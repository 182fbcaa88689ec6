using static Aerolune.Game.Fx.SceneryModels;

namespace Aerolune.Game.Fx;

/// <summary>What one kind of country is made of. A mesh listed twice is twice as common.</summary>
sealed record LandscapeTheme(Mesh[] Trees, Mesh[] Undergrowth, Mesh House, Color[] Crops, Color Shore)
{
    static readonly Color Wheat = Color.Hex(0xD8CC78), Soil = Color.Hex(0xB4A070), Greens = Color.Hex(0x79C052);

    public int Woods { get; init; } = 46;
    public int Lakes { get; init; } = 6;
    public int Fields { get; init; } = 26;
    public bool HasSea { get; init; }
    public bool HasDunes { get; init; }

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
        _ => throw new ArgumentException($"There is no landscape called {name}.", nameof(name)),
    };
}
