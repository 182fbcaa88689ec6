/*
 * Defines the sample cards that LocalAdNetwork.NextCard deals out in turn to full-screen ads and
 * banners. Name keys the picture and both texts: "cafe" leads to ads/cafe, Ad_cafe_Title and
 * Ad_cafe_Slogan, so a new card needs all three.
 */
namespace Aerolune.StandIns.Ads;

/// <summary>A sample ad for one of the airport's own make-believe businesses.</summary>
sealed record HouseCard(string Name, Color Top, Color Bottom)
{
    public static IReadOnlyList<HouseCard> All { get; } =
    [
        new("cafe", Color.Hex("#FFA94D"), Color.Hex("#F4564A")),
        new("islands", Color.Hex("#35C3E8"), Color.Hex("#2F7BF5")),
        new("luggage", Color.Hex("#C77DF5"), Color.Hex("#7A4BE0")),
    ];

    public string Picture => $"ads/{Name}";
    public string Title => SdkTexts.Get($"Ad_{Name}_Title");
    public string Slogan => SdkTexts.Get($"Ad_{Name}_Slogan");
}
