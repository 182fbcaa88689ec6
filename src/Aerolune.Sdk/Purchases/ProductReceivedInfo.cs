namespace Aerolune.Sdk.Purchases;

/// <summary>A product as the store describes it; once paid for, with the id of its transaction.</summary>
public sealed record ProductReceivedInfo
{
    public required string ProductId { get; init; }
    public string ProductName { get; init; } = "";
    public ProductType ProductType { get; init; }
    public LocalizedPriceInfo? LocalizedPriceInfo { get; init; }
    public string PriceText { get; init; } = "";
    public float UsdPrice { get; init; }
    public bool IsAvailable { get; init; }
    public string? TransactionID { get; init; }
}
