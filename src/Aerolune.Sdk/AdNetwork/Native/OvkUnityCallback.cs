namespace Aerolune.Sdk.AdNetwork;

/// <summary>
/// The object that the native library calls with each event, as JSON text on a thread of its own. A host hands it to the
/// library as an implementation of the library's callback interface.
/// </summary>
public sealed class OvkUnityCallback(Action<string> handle)
{
    public const string InterfaceName = "io.ovk.unityplugin.publisher.OvkUnityCallback";

    /// <summary>The interface's one operation.</summary>
    public void onEvent(string json) => handle(json);
}
