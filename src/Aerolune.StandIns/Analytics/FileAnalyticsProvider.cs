using Aerolune.Sdk.Analytics;
using Aerolune.Sdk.Core;

namespace Aerolune.StandIns.Analytics;

/// <summary>An analytics service that only writes its events to a file of the data folder.</summary>
public sealed class FileAnalyticsProvider(AnalyticsProvider kind) : IAnalyticsProvider
{
    readonly BoundedLineFile _file = new(PathOf(kind));

    public AnalyticsProvider Kind => kind;

    public AttributionData? Attribution => kind == AnalyticsProvider.Adjust
        ? new AttributionData { UserId = AnalyticsUserIdHelper.GetUserId(), Network = "Organic" }
        : null;

    public static string PathOf(AnalyticsProvider kind) => Path.Combine(App.Current.DataFolder, "analytics", $"{kind}.jsonl");

    public void Track(AnalyticsEvent analyticsEvent) => _file.Append(AnalyticsLine.Of(analyticsEvent));
}
