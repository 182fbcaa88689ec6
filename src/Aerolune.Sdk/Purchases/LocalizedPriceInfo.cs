/*
 * Pairs an amount with its currency code, for callers that need a number rather than PriceText.
 */
namespace Aerolune.Sdk.Purchases;

public sealed record LocalizedPriceInfo(double price, string isoCurrencyCode);
