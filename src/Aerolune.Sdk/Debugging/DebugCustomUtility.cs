namespace Aerolune.Sdk.Debugging;

public static class DebugCustomUtility
{
    /// <summary>One of every page in the loaded code, in the order of the menu.</summary>
    public static List<CustomDebugger> GetAllCustomDebugger()
    {
        var pages = TypeFinder.CreateAll<CustomDebugger>();
        foreach (var page in pages)
            QuarrowLog.LogDebug(Module.COMMON, nameof(DebugCustomUtility), $"CustomDebugger '{page.GetType()}' found");
        return [.. pages.OrderBy(page => page.GetOrderIndex()).ThenBy(page => page.GetTitle(), StringComparer.Ordinal)];
    }
}
