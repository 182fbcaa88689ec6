/*
 * Classifies the item of a transaction, with separate values for other and unknown.
 */
namespace Aerolune.Sdk.Analytics;

public enum ItemType
{
    soft_currency,
    hard_currency,
    consumable,
    persistent,
    other,
    unknown,
}
