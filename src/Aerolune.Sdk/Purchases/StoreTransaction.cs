namespace Aerolune.Sdk.Purchases;

/// <summary>One payment. It is finished once the game has granted its product.</summary>
public sealed record StoreTransaction(string Id, string ProductId, bool IsFinished = false);
