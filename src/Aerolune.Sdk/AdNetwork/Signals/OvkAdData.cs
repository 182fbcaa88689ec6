/*
 * Describes one ad as an immutable record that OvkAdsSignalsCollector stores, matches by Id and
 * turns into a signal entry. An ad is recorded when it loads and again when it closes, and
 * MergedWith joins the two.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>One ad of a history.</summary>
sealed record OvkAdData(
    string? Id, string? Placement, string? AdNetwork, double? Cpm, string? CreativeId, string? ReviewCreativeId = null,
    bool IsShown = false, bool? IsClicked = null, int? Duration = null, bool? IsSkipped = null, string? Date = null)
{
    /// <summary>What is already known stays; only the date and the shown flag move on.</summary>
    public OvkAdData MergedWith(OvkAdData later) => new(
        Id, Placement, AdNetwork ?? later.AdNetwork, Cpm ?? later.Cpm, CreativeId ?? later.CreativeId,
        ReviewCreativeId ?? later.ReviewCreativeId, later.IsShown, IsClicked ?? later.IsClicked, Duration ?? later.Duration,
        IsSkipped ?? later.IsSkipped, later.Date);

    /// <summary>
    /// Placement and the shown flag are always written, while other fields are left out when null.
    /// So an ad that has only loaded has no "is_clicked", whereas one closed without a click
    /// carries it as false in number form. The Id is not sent.
    /// </summary>
    public Dictionary<string, object?> ToSignal()
    {
        var entry = new Dictionary<string, object?> { ["placement"] = Placement };
        entry.AddIfNotNull("crea_id", CreativeId);
        entry.AddIfNotNull("review_crea_id", ReviewCreativeId);
        entry.AddIfNotNull("ad_network", AdNetwork);
        entry.AddIfNotNull("cpm", Cpm);
        entry.AddIfNotNull("date", Date);
        entry.AddIfNotNull("duration", Duration);
        entry["is_shown"] = IsShown.ToInt();
        entry.AddIfNotNull("is_clicked", IsClicked?.ToInt());
        entry.AddIfNotNull("is_skipped", IsSkipped?.ToInt());
        return entry;
    }
}
