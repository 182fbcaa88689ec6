namespace Aerolune.Sdk.Promotion;

/// <summary>What the host of the promotion wants to hear of it.</summary>
/// <param name="OnDisplay">Called when the promotion screen opens.</param>
public sealed record GoogleChromePromotionParameters(Action? OnDisplay = null);
