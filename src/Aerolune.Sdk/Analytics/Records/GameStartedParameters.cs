/*
 * Describes a game at its start; the hub also stores the level for later runs.
 */
namespace Aerolune.Sdk.Analytics;

public sealed record GameStartedParameters
{
    public string? level { get; init; }
    public Dictionary<string, object?>? eventProperties { get; init; }
    public Dictionary<string, object?>? eventContextProperties { get; init; }
}
