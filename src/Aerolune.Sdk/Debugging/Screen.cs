namespace Aerolune.Sdk.Debugging;

/// <summary>The widgets of one debugger page.</summary>
public sealed class Screen
{
}
