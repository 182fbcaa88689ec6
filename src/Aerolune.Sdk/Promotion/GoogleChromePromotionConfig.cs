namespace Aerolune.Sdk.Promotion;

/// <summary>The remote item of the browser promotion.</summary>
public sealed class GoogleChromePromotionConfig
{
    public bool enabled { get; set; }
    public int displayFrequency { get; set; }
    public int maximumDisplay { get; set; }
    public string? downloadLink { get; set; }
    public string? countriesPricesJson { get; set; }
}
