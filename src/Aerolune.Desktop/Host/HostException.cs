namespace Aerolune.Desktop.Host;

/// <summary>The game cannot run on this machine; the message is one plain sentence for the player.</summary>
public sealed class HostException(string message) : Exception(message);
