namespace Aerolune.Sdk.Ads;

/// <summary>
/// Passed to the onReward callback of a rewarded video's Show.
/// </summary>
public sealed record Reward(string Type, double Amount);
