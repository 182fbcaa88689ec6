/*
 * Runs the store and passes its news to the registered delegates. Initialize asks the app's IStore
 * for its catalogue; OnStoreReady then keeps it and offers the payments left unfinished earlier.
 * Purchase checks that the store can sell, and StartPurchase turns a payment into an offer. Offers
 * go through Offer, which finishes a transaction only once a delegate has granted it; until then
 * it stays in _ungranted. Store callbacks pass through MainThreadExecutor because IStore may call
 * on any thread, and the fields have no locks.
 */
namespace Aerolune.Sdk.Purchases;

/// <summary>Stands between the store and the game's purchase delegates, and sees that what was paid for is granted.</summary>
public sealed class IAPMediator
{
    const string Tag = nameof(IAPMediator);

    static readonly AppLocal<IAPMediator> Current = new(() => new());

    readonly List<IPurchaseDelegateWithInfo> _delegates = [];
    /// <summary>
    /// Paid transactions that no delegate has granted yet, from earlier runs as well as this one.
    /// </summary>
    readonly List<StoreTransaction> _ungranted = [];
    Dictionary<string, ProductReceivedInfo> _products = [];
    InitializationFailureReason? _failure;
    IStore? _readyStore;
    bool _isPurchasing;

    public static IAPMediator Instance => Current.Value;

    /// <summary>Everything the player has paid for.</summary>
    public IEnumerable<ProductReceivedInfo> PurchasedProducts => _readyStore?.Transactions.Select(Describe) ?? [];

    public ProductReceivedInfo? Find(string productId) => _products.GetValueOrDefault(productId);

    internal void Initialize()
    {
        if (App.Current.Find<IStore>() is not { } store)
        {
            OnStoreFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }

        store.Initialize(
            products => MainThreadExecutor.Execute(() => OnStoreReady(store, products)),
            reason => MainThreadExecutor.Execute(() => OnStoreFailed(reason)));
    }

    internal void Register(IPurchaseDelegateWithInfo handler)
    {
        if (_delegates.Contains(handler))
            return;

        _delegates.Add(handler);
        // A late delegate is told here what it missed: the failure, or that the store is ready.
        // While the store is still starting it hears nothing yet, and Tell reaches it later.
        if (_failure is { } reason)
            Guard.Run(Tag, () => handler.OnInitializeFailure(reason));
        if (_readyStore is null)
            return;

        Guard.Run(Tag, handler.OnInitializeSuccess);

        // Not at once: the delegates of a scene wake together, and all of them should get the chance to grant.
        App.Current.Post(OfferUngranted);
    }

    internal void Unregister(IPurchaseDelegateWithInfo handler) => _delegates.Remove(handler);

    internal void Purchase(string productId, Dictionary<string, object?>? context)
    {
        AnalyticsManager.OnPurchaseStepEvent.Raise(new("started", productId, null, null, context));
        // The store is checked first because _products is empty until it is ready, and any product
        // would look unknown.
        if (_readyStore is null)
            Refuse(PurchaseFailureReason.PurchasingUnavailable, "The store is not available.");
        else if (_isPurchasing)
            Refuse(PurchaseFailureReason.ExistingPurchasePending, "Another purchase is in progress.");
        else if (Find(productId) is null)
            Refuse(PurchaseFailureReason.ProductUnavailable, "The store does not sell this product.");
        else
            StartPurchase(_readyStore, productId, context);

        // Callers show their spinner after asking, so even a refusal must come later.
        void Refuse(PurchaseFailureReason reason, string description) =>
            App.Current.Post(() => Fail(productId, reason, description, context));
    }

    internal void RestorePurchases(Action<RestorePurchasesResult>? callback) => App.Current.Post(() =>
    {
        // Makes one offer per product, however many transactions it has. A product missing from
        // the catalogue is left out, since its ProductType defaults to Consumable.
        var owned = PurchasedProducts.Where(product => product.ProductType == ProductType.NonConsumable)
            .DistinctBy(product => product.ProductId).ToList();
        foreach (var product in owned)
            Offer(product, PurchaseOrigin.Restored);

        // The result tells what the player owns, not whether a delegate granted it.
        var result = owned.Count > 0 ? RestorePurchasesResult.Restored : RestorePurchasesResult.NothingToRestore;
        callback?.Invoke(_readyStore is null ? RestorePurchasesResult.Failed : result);
    });

    void StartPurchase(IStore store, string productId, Dictionary<string, object?>? context)
    {
        _isPurchasing = true;
        store.Purchase(
            productId,
            transaction => MainThreadExecutor.Execute(() =>
            {
                // Cleared before the offer, so a delegate can start the next purchase from
                // OnPurchaseComplete.
                _isPurchasing = false;
                AnalyticsManager.OnPurchaseStepEvent.Raise(new("completed", productId, transaction.Id, null, context));
                // Listed before the offer, because Offer finishes only transactions that it finds
                // in this list.
                _ungranted.Add(transaction);
                Offer(Describe(transaction), PurchaseOrigin.Purchased);
            }),
            (reason, description) => MainThreadExecutor.Execute(() =>
            {
                _isPurchasing = false;
                Fail(productId, reason, description, context);
            }));
    }

    void OnStoreReady(IStore store, IReadOnlyList<ProductReceivedInfo> products)
    {
        _products = products.ToDictionary(product => product.ProductId);
        // Set before Tell: a delegate that registers during the loop is not in its copy of the
        // list, but Register then sees the ready store and tells it.
        _readyStore = store;
        _ungranted.AddRange(store.Transactions.Where(transaction => !transaction.IsFinished));
        Tell(handler => handler.OnInitializeSuccess());
        OfferUngranted();
    }

    void OnStoreFailed(InitializationFailureReason reason)
    {
        _failure = reason;
        QuarrowLog.LogWarning(Module.IAP, Tag, $"The store could not start: {reason}");
        Tell(handler => handler.OnInitializeFailure(reason));
    }

    void OfferUngranted()
    {
        foreach (var transaction in _ungranted.ToArray())
            Offer(Describe(transaction), PurchaseOrigin.Pending);
    }

    void Offer(ProductReceivedInfo product, PurchaseOrigin origin)
    {
        var granted = false;
        // The |= operator does not short-circuit, so the other delegates get the offer even after
        // one has granted it.
        Tell(handler => granted |= handler.OnPurchaseComplete(product, origin));
        // RemoveAll runs only after a grant. It finds nothing for a restored product whose
        // transaction was finished before, so that one is not finished twice.
        if (!granted || _ungranted.RemoveAll(transaction => transaction.Id == product.TransactionID) == 0)
            return;

        // The goods reach the disk before the receipt does: a kill in between grants twice rather than never.
        Preferences.Save();
        _readyStore!.FinishTransaction(product.TransactionID!);
    }

    void Fail(string productId, PurchaseFailureReason reason, string description, Dictionary<string, object?>? context)
    {
        AnalyticsManager.OnPurchaseStepEvent.Raise(new("failed", productId, null, reason.ToString(), context));
        Tell(handler => handler.OnPurchaseFailure(reason, Describe(productId), description));
    }

    void Tell(Action<IPurchaseDelegateWithInfo> message)
    {
        foreach (var handler in _delegates.ToArray())
            Guard.Run(Tag, () => message(handler));
    }

    /// <summary>
    /// A product that the catalogue lacks still gets an info with its id, so its payment or failure
    /// can be reported.
    /// </summary>
    ProductReceivedInfo Describe(string productId) => Find(productId) ?? new ProductReceivedInfo { ProductId = productId };

    ProductReceivedInfo Describe(StoreTransaction paid) => Describe(paid.ProductId) with { TransactionID = paid.Id };
}
