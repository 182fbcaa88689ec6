namespace Aerolune.Game.UI.Kit;

/// <summary>Keeps the redesigned shop or the old one, by the shop's graphics test.</summary>
public sealed class ABShopConditionalDestruct : Component
{
    public Node? newShop { get; set; }
    public Node? oldShop { get; set; }
    public bool forceNewInEditor { get; set; }

    protected override void OnAwake()
    {
        var useNew = ShopGraphicsConfig.GetConfig().shopRedesign || ABVariants.ForcedNew(forceNewInEditor);
        if (useNew) ABVariants.Keep(newShop, oldShop);
        else ABVariants.Keep(oldShop, newShop);
    }
}
