namespace Aerolune.Sdk.Analytics;

/// <summary>How long one step of the start-up took.</summary>
public sealed record LoadingTimeInfo(string Step, int Milliseconds);
