namespace Kovrin.ABTest;

/// <summary>Which of the two shops is shown.</summary>
public sealed class ShopGraphicsConfig : ConfigBase<ShopGraphicsConfig>
{
    public bool shopRedesign { get; set; }
}
