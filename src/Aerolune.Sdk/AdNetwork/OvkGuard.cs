namespace Aerolune.Sdk.AdNetwork;

/// <summary>Nothing in the bridge may throw into the game or into native code.</summary>
static class OvkGuard
{
    /// <param name="describe">Words the error line; without it a failure is silent.</param>
    public static void Run(Action action, Func<Exception, string>? describe = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            if (describe is not null) OvkLogger.LogError(describe(exception));
        }
    }
}
