namespace Aerolune.Sdk.Analytics;

public sealed record GameFinishedParameters
{
    /// <summary>Whether the game was won.</summary>
    public bool status { get; init; }
    public float score { get; init; }
    public string? level { get; init; }

    /// <summary>Milliseconds since the game started; the hub fills it in.</summary>
    public int gameDuration { get; init; }
    public Dictionary<string, object?>? eventProperties { get; init; }
    public Dictionary<string, object?>? eventContextProperties { get; init; }
}
