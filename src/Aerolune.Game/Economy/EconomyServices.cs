namespace Aerolune.Game.Economy;

/// <summary>The economy's services for the main scene: the manager of the shipped catalogue and the upgrades.</summary>
public static class EconomyServices
{
    public const string Name = "Economy";

    public static Node Build() => new(Name)
    {
        new Node("Purchase catalogue") { SkellanIAPManager.FromCatalogue(PurchaseCatalogue.Instance) },
        new Node("Upgrades") { new UpgradeManager() },
    };
}
