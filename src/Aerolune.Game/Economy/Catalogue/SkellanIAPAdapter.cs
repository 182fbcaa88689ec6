using Aerolune.Sdk.Purchases;

namespace Aerolune.Game.Economy;

/// <summary>Hands the store's reports to the catalogue manager.</summary>
public sealed class SkellanIAPAdapter(SkellanIAPManager manager) : IPurchaseDelegateWithInfo
{
    readonly SkellanIAPManager _manager = manager;

    public void Init() => QuarrowZunda.RegisterPurchaseDelegate(this);

    public void Destroy() => QuarrowZunda.UnregisterPurchaseDelegate(this);

    public void Purchase(string productId) => QuarrowZunda.Purchase(productId);

    public void RestorePurchase() => QuarrowZunda.RestorePurchases();

    /// <returns>True only for an item of the catalogue, so that another delegate may grant what this one does not sell.</returns>
    public bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseOrigin origin)
    {
        Log.Info($"{product.ProductId} {product.ProductType}");
        return _manager.OnPurchaseSucceed(product.ProductId, product.TransactionID);
    }

    public void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description) =>
        _manager.OnPurchaseFailed();

    public void OnInitializeSuccess() => _manager.OnInitializeSuccess();

    public void OnInitializeFailure(InitializationFailureReason reason) { }

    public void OnIAPProductsListChanged() { }

    /// <returns>-1 when the store has no price for it.</returns>
    public double GetLocalizedProductPriceDouble(string productId) =>
        QuarrowZunda.GetLocalizedProductPriceInfo(productId)?.price ?? -1;

    public string GetLocalizedProductPriceString(string productId) => QuarrowZunda.GetLocalizedProductPrice(productId);
}
