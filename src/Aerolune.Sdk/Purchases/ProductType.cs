/*
 * Decides what a restore offers again: NonConsumable products only; Consumable is the default
 * value.
 */
namespace Aerolune.Sdk.Purchases;

public enum ProductType
{
    Consumable,
    NonConsumable,
}
