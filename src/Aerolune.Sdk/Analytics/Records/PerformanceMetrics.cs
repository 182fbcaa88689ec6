namespace Aerolune.Sdk.Analytics;

/// <summary>How many frames of this run were noticeably slow, and how many badly so.</summary>
public sealed record PerformanceMetrics(int BadFrames, int TerribleFrames);
