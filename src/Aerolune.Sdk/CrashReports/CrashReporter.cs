using System.Text.Json;

namespace Aerolune.Sdk.CrashReports;

/// <summary>Writes caught exceptions, with what led up to them, to a local file.</summary>
public static class CrashReporter
{
    const int MaxBreadcrumbs = 32;

    static readonly AppLocal<Trail> Current = new(() => new Trail());

    public static string FilePath => Path.Combine(App.Current.DataFolder, "crash-reports.jsonl");

    public static void Initialize() => Current.Value.Output ??= new BoundedLineFile(FilePath);

    public static void LeaveBreadcrumb(string message)
    {
        var trail = Current.Value;
        lock (trail)
        {
            if (trail.Breadcrumbs.Count == MaxBreadcrumbs)
                trail.Breadcrumbs.Dequeue();
            trail.Breadcrumbs.Enqueue(message);
        }
    }

    /// <summary>Attaches a value to every later report.</summary>
    public static void SetCustomValue(string key, string? value)
    {
        var trail = Current.Value;
        lock (trail)
            trail.Values[key] = value;
    }

    public static void ReportException(Exception exception)
    {
        var trail = Current.Value;
        lock (trail)
        {
            trail.Output?.Append(JsonSerializer.Serialize(new
            {
                time = Time.UtcNow.ToIsoFormat(),
                exception = exception.ToString(),
                breadcrumbs = trail.Breadcrumbs,
                values = trail.Values,
            }));
        }
    }

    sealed class Trail
    {
        public Queue<string> Breadcrumbs { get; } = [];
        public Dictionary<string, string?> Values { get; } = [];
        public BoundedLineFile? Output { get; set; }
    }
}
