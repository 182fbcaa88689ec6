using Aerolune.Sdk.Purchases;

namespace Aerolune.Sdk.Tests;

/// <summary>A purchase delegate that writes down what the store tells it; each test says how a purchase is heard.</summary>
abstract class ListeningShop : IPurchaseDelegateWithInfo
{
    public List<string> Heard { get; } = [];

    public void OnInitializeSuccess() => Heard.Add("ready");
    public void OnInitializeFailure(InitializationFailureReason reason) => Heard.Add($"{reason}");
    public void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string text) =>
        Heard.Add($"{reason}");

    public abstract bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseOrigin origin);
}
