/*
 * Keeps the version texts of the plugin, its native libraries and the iOS adapters.
 */
namespace Aerolune.Sdk.AdNetwork;

public static class OvkVersion
{
    public const string Plugin = "1.1.0";
    public const string AndroidLibrary = "4.25.2.1";
    public const string IosLibrary = "3.13.3";
    public static readonly IReadOnlyList<string> IosMediationAdapters = ["3.13.3.1.0", "4.2.3.13.3"];
}
