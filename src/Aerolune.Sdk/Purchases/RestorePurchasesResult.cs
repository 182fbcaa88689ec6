/*
 * Sums up a restore for its caller; Failed means the store was not ready.
 */
namespace Aerolune.Sdk.Purchases;

public enum RestorePurchasesResult
{
    Restored,
    NothingToRestore,
    Failed,
}
