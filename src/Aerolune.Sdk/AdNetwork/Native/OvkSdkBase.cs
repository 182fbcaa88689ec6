/*
 * Starts a platform's library in a fixed order and passes its events on to OvkSdkCallbacks.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The start and the event path that every platform's bridge shares.</summary>
public abstract class OvkSdkBase
{
    public void Initialize(OvkSdkInitializationMode mode) => OvkGuard.Run(() =>
    {
        // The stored switches go in before the platform starts; an exception at any step skips the
        // remaining ones and is logged.
        SetTestAdsEnabled(OvkPreferences.IsTestAdsEnabled);
        SetDebugModeEnabled(OvkPreferences.IsDebugModeEnabled);
        OvkEventExecutor.InitializeIfNeeded();
        InitializePlatform(mode);
    }, error => $"OvkSdkInitializer initialization failed: {error.Message}");

    public abstract void SetTestAdsEnabled(bool enabled);
    public abstract void SetDebugModeEnabled(bool enabled);
    protected abstract void InitializePlatform(OvkSdkInitializationMode mode);

    /// <summary>
    /// Catches parsing errors and impression handler failures on the native thread.
    /// </summary>
    protected static void HandleEventBackgroundCallback(string json) =>
        OvkGuard.Run(() => OvkSdkCallbacks.ForwardEvent(json), error => $"Publisher callback execution failed: {error.Message}");
}
