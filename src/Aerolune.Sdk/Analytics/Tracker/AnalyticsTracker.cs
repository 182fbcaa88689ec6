using System.Security.Cryptography;
using System.Text;

namespace Aerolune.Sdk.Analytics;

/// <summary>The publisher's own analytics: it stores events in files and uploads them from a worker thread.</summary>
public sealed class AnalyticsTracker : AppSystem, IAnalyticsProvider
{
    static readonly TimeSpan UploadTimeout = TimeSpan.FromSeconds(20);

    readonly EventSpool _spool = new(Path.Combine(App.Current.DataFolder, "analytics", "tracker"));
    readonly CancellationTokenSource _stop = new();
    readonly Lock _gate = new();
    ITimer? _timer;
    volatile bool _isUploadAllowed;

    public AnalyticsProvider Kind => AnalyticsProvider.QuarrowAnalytics;

    /// <summary>The upload under way, or the last one.</summary>
    public Task Upload { get; private set; } = Task.CompletedTask;

    internal bool IsUploadAllowed { set => _isUploadAllowed = value; }

    public void Track(AnalyticsEvent analyticsEvent) => _spool.Append(AnalyticsLine.Of(analyticsEvent));

    public override void Dispose()
    {
        _timer?.Dispose();
        _stop.Cancel();
    }

    internal void Start(AnalyticsSettings settings)
    {
        if (settings.Endpoint is null)
            return;

        var interval = TimeSpan.FromSeconds(Math.Max(1, settings.UploadIntervalSeconds));
        _timer = App.Current.Clock.CreateTimer(_ => StartUpload(settings), null, interval, interval);
    }

    void StartUpload(AnalyticsSettings settings)
    {
        lock (_gate)
        {
            if (_isUploadAllowed && Upload.IsCompleted)
                Upload = Task.Run(() => SendStoredFiles(settings));
        }
    }

    async Task SendStoredFiles(AnalyticsSettings settings)
    {
        try
        {
            using var http = new HttpClient { Timeout = UploadTimeout };
            foreach (var file in _spool.Seal().TakeWhile(_ => _isUploadAllowed))
            {
                var body = await File.ReadAllBytesAsync(file, _stop.Token);
                var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(settings.SecretKey), body);
                using var request = new HttpRequestMessage(HttpMethod.Post, settings.Endpoint);
                request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/x-ndjson") } };
                request.Headers.Add("X-Signature", Convert.ToHexStringLower(signature));
                using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _stop.Token);
                response.EnsureSuccessStatusCode();
                File.Delete(file);
            }
        }
        catch (Exception exception)
        {
            if (!_stop.IsCancellationRequested)
                QuarrowLog.LogWarning(Module.ANALYTICS, nameof(AnalyticsTracker), $"Events kept for later: {exception.Message}");
        }
    }
}
