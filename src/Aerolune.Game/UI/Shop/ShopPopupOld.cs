namespace Aerolune.Game.UI;

/// <summary>The shop popup before the redesign: the same shop, without the wallet over its packs.</summary>
public sealed class ShopPopupOld : ShopPopup
{
    public static new ShopPopupOld Build() => Build<ShopPopupOld>(redesigned: false);
}
