namespace Aerolune.Sdk.Core;

/// <summary>Runs someone else's callback so that its failure cannot stop the SDK.</summary>
static class Guard
{
    public static void Run(string tag, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            QuarrowLog.LogError(Module.COMMON, tag, $"Exception caught: {exception}");
            CrashReporter.ReportException(exception);
        }
    }
}
