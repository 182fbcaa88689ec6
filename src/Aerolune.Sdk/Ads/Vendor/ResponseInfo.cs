/*
 * Identifies the source behind a loaded ad, with optional instance details.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Which ad source filled a request.</summary>
public sealed record ResponseInfo(string ResponseId, string AdSourceName, string AdSourceId)
{
    public string? AdSourceInstanceId { get; init; }
    public string? AdSourceInstanceName { get; init; }
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Replaces the record's generated text, leaving the instance details and extras out.
    /// </summary>
    public override string ToString() => $"{ResponseId} from {AdSourceName} ({AdSourceId})";
}
