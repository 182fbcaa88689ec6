/*
 * Tells delegates why a purchase failed; IAPMediator itself refuses with the first three.
 */
namespace Aerolune.Sdk.Purchases;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
