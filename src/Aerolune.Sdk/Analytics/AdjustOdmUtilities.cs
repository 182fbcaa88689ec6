namespace Aerolune.Sdk.Analytics;

public static class AdjustOdmUtilities
{
    /// <summary>None: this build has no on-device-measurement framework.</summary>
    public static string? GetOdmFrameworkVersion() => null;
}
