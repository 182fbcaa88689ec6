namespace Aerolune.Sdk.Ads;

/// <summary>The SDK's logger, bound to the ads module and one tag.</summary>
readonly struct AdLog(string tag)
{
    public void Debug(string message) => QuarrowLog.LogDebug(Module.ADS, tag, message);
    public void Warning(string message) => QuarrowLog.LogWarning(Module.ADS, tag, message);
    public void Error(string message) => QuarrowLog.LogError(Module.ADS, tag, message);

    /// <summary>Logs why a decision was taken, and returns the decision.</summary>
    public T Decide<T>(T decision, string reason)
    {
        Debug(reason);
        return decision;
    }
}
