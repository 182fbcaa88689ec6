namespace Aerolune.Game.Economy;

/// <summary>The designers' shop items and their price icons, read once a run from <see cref="FileName"/>.</summary>
public sealed class PurchaseCatalogue
{
    public const string FileName = "economy/PurchaseCatalogue.json";

    static readonly AppLocal<PurchaseCatalogue> Loaded = new(() => EconomyJson.Read<PurchaseCatalogue>(FileName));

    public static PurchaseCatalogue Instance => Loaded.Value;

    public Sprite? SoftIcon { get; set; }
    public Sprite? HardIcon { get; set; }
    public Sprite? RVIcon { get; set; }
    public List<PurchaseConfig> Items { get; set; } = [];

    public PurchaseConfig? Find(string id) => Items.Find(item => item.ID == id);
}
