namespace Aerolune.Desktop.Host;

/// <summary>What the command line asked of a run of the game.</summary>
/// <param name="Size">The window's size in screen points; null fits a portrait window to the screen.</param>
/// <param name="Language">Stands for the system's language when set.</param>
/// <param name="RemoteConfig">A file or address that replaces the shipped remote configuration.</param>
/// <param name="LevelEditorBoard">A board file that a developer's run plays in the level-editor scene.</param>
public sealed record LaunchOptions(
    string DataFolder, WindowSize? Size, string? Language, string? RemoteConfig, bool Developer, string? LevelEditorBoard = null);
