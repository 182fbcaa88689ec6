/*
 * Tells delegates why purchasing could not start; an app without an IStore gives
 * PurchasingUnavailable.
 */
namespace Aerolune.Sdk.Purchases;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}
