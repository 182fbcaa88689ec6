/*
 * Describes one transaction for the item_transaction event; only the item is required, and null
 * fields are left out of the JSON line.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>Something the player gained or spent.</summary>
public sealed record ItemTransactionParameters
{
    public required ItemTransactionInfo item { get; init; }
    public double nbUnits { get; init; }
    public TransactionType transactionType { get; init; }
    public string? level { get; init; }
    public double? unitCost { get; init; }
    /// <summary>
    /// Typed as Enum so that a game can pass its own currency enum, which is written by member
    /// name.
    /// </summary>
    public Enum? currencyUsed { get; init; }
    public double? balance { get; init; }
    public string? iapLocalCurrency { get; init; }
    public string? placement { get; init; }
    public string? subPlacement { get; init; }
    public string? placementId { get; init; }
    public Dictionary<string, object?> eventContextProperties { get; init; } = [];
}
