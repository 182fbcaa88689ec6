namespace Aerolune.Game.UI;

public partial class ShopView
{
    /// <summary>The sections of the shop. Hard is gems and Soft is coins.</summary>
    public enum Category { SpecialOffer, Chests, Hard, Soft, Energy, SkipIts }
}
