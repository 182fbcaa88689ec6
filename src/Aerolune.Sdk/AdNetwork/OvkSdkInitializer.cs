/*
 * Starts the ad bridge with its log routed into the SDK's.
 */
namespace Aerolune.Sdk.AdNetwork;

public static class OvkSdkInitializer
{
    public static void SetupSdk(
        OvkSdkInitializationMode mode, bool hasUserConsent, bool isCcpaApplicable, Dictionary<string, string>? extraParameters)
    {
        // Set first, so that lines logged during the start go there too.
        OvkLogger.CustomLogger = new OvkSdkCustomLogger();
        OvkSdk.Initialize(mode, hasUserConsent, isCcpaApplicable, extraParameters);
    }
}
