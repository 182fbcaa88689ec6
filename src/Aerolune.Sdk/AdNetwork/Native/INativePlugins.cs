namespace Aerolune.Sdk.AdNetwork;

/// <summary>Calls static operations of native plugin classes. A host that has any provides this to the app.</summary>
public interface INativePlugins
{
    object? CallStatic(string className, string operation, params object[] arguments);
}
