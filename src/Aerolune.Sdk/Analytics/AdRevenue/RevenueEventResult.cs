/*
 * Pairs the total that fell due with the event name chosen for it.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record RevenueEventResult(double revenue, string eventName);
