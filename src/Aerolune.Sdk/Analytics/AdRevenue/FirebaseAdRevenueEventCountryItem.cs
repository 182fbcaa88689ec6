namespace Aerolune.Sdk.Analytics;

/// <summary>The rule of some countries. A negative threshold or an empty name leaves the default in place.</summary>
public sealed class FirebaseAdRevenueEventCountryItem
{
    public List<string?> countries { get; set; } = [];
    public float threshold { get; set; }
    public string? event_name { get; set; }

    public override string ToString() =>
        $"Countries: {string.Join(", ", countries)}, Threshold: {threshold}, Event Name: {event_name}";
}
