/*
 * Names the item of a transaction and says what type it is.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record ItemTransactionInfo(string itemName, ItemType itemType);
