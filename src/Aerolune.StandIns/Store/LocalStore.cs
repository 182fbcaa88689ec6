using Aerolune.Sdk.Core;
using Aerolune.Sdk.Purchases;

namespace Aerolune.StandIns.Store;

/// <summary>An app store on this machine: it asks for confirmation, keeps a ledger and charges nothing.</summary>
public sealed class LocalStore : IStore
{
    List<ProductReceivedInfo> _products = [];

    /// <summary>Makes the store fail to start.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Makes every confirmed payment fail.</summary>
    public bool DeclinesPayments { get; set; }

    public IReadOnlyList<StoreTransaction> Transactions => Ledger.Transactions;

    StoreLedger Ledger => field ??= new StoreLedger();

    public void Initialize(Action<IReadOnlyList<ProductReceivedInfo>> onReady, Action<InitializationFailureReason> onFailure)
    {
        _products = StoreCatalogue.Load()?.PricedFor(QuarrowSettings.Get()!.AppId, App.Current.Platform.Region) ?? [];
        if (IsOffline)
            Answer(() => onFailure(InitializationFailureReason.PurchasingUnavailable));
        else if (_products.Count == 0)
            Answer(() => onFailure(InitializationFailureReason.NoProductsAvailable));
        else
            Answer(() => onReady(_products));
    }

    public void Purchase(string productId, Action<StoreTransaction> onPaid, Action<PurchaseFailureReason, string> onFailure)
    {
        new PurchaseSheet(_products.First(product => product.ProductId == productId), Confirm, Cancel).Show();

        void Cancel() => Answer(() => onFailure(PurchaseFailureReason.UserCancelled, "The purchase was cancelled."));

        void Confirm()
        {
            if (DeclinesPayments)
            {
                Answer(() => onFailure(PurchaseFailureReason.PaymentDeclined, "The payment was declined."));
                return;
            }

            var transaction = Ledger.Pay(productId);
            Answer(() => onPaid(transaction));
        }
    }

    public void FinishTransaction(string transactionId) => Ledger.Finish(transactionId);

    // From another thread, as a real store does; joined, so that the answer always reaches the game on the next frame.
    static void Answer(Action callback)
    {
        var thread = new Thread(() => callback()) { Name = nameof(LocalStore) };
        thread.Start();
        thread.Join();
    }
}
