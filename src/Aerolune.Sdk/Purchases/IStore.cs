namespace Aerolune.Sdk.Purchases;

/// <summary>An app store. It may call back on any thread.</summary>
public interface IStore
{
    /// <summary>Answers with the catalogue.</summary>
    void Initialize(Action<IReadOnlyList<ProductReceivedInfo>> onReady, Action<InitializationFailureReason> onFailure);

    void Purchase(string productId, Action<StoreTransaction> onPaid, Action<PurchaseFailureReason, string> onFailure);

    /// <summary>Everything the player has ever paid for, oldest first.</summary>
    IReadOnlyList<StoreTransaction> Transactions { get; }

    /// <summary>Records that the game has granted the product.</summary>
    void FinishTransaction(string transactionId);
}
