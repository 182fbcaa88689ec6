namespace Aerolune.Sdk.AdNetwork;

/// <summary>Writes the bridge's lines as debug lines of the SDK.</summary>
public sealed class OvkSdkCustomLogger : OvkLogger.ICustomLogger
{
    public void Log(string tag, string message, OvkLogger.LogLevel level)
    {
        if (level != OvkLogger.LogLevel.None) QuarrowLog.LogDebug(Module.ADS, tag, message);
    }
}
