using Aerolune.Harness;

namespace Aerolune.Playtest.Shots;

/// <summary>A picture to take: a fresh game is launched, arranged, then drawn.</summary>
/// <param name="Name">Names the file and the row; lower case with dashes, unique over all shot sets.</param>
/// <param name="Arrange">Brings the fresh game to what is to be shown, through the same input as a player's.</param>
/// <param name="Developer">Whether the game runs as a developer's run, with its tools.</param>
/// <param name="Prepare">Runs on the new app before the game is launched, to provide services.</param>
public sealed record Shot(string Name, Action<GameSession> Arrange, bool Developer = false, Action<App>? Prepare = null);
