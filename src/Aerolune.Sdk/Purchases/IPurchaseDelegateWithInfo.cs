namespace Aerolune.Sdk.Purchases;

/// <summary>Hears the outcome of every purchase.</summary>
public interface IPurchaseDelegateWithInfo : IPurchaseDelegateBase
{
    /// <returns>Whether this delegate granted the product. Until one does, a paid transaction is offered again.</returns>
    bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseOrigin origin);

    void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description);
}
