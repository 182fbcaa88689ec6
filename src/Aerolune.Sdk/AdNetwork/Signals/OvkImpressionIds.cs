namespace Aerolune.Sdk.AdNetwork;

/// <summary>The impression ids of the last requests: of each placement, and of any.</summary>
sealed class OvkImpressionIds
{
    public string? FsId { get; set; }
    public string? RvId { get; set; }
    public string? CurrentAdId { get; set; }
}
