namespace Aerolune.Game.Boards;

/// <summary>A board file that cannot be read. The message names the place.</summary>
public sealed class BoardFormatException(string message) : Exception(message);
