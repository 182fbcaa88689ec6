using System.Reflection;

namespace Aerolune.Game.UI.Utility;

/// <summary>Where the settings send a player who rates the game or writes to support. Settings of the build.</summary>
public static class SupportLinks
{
    public static string StorePage { get; set; } = "https://example.org/aerolune";
    public static string SupportMail { get; set; } = "support@example.org";

    /// <summary>The application's version text, such as "1.0.0".</summary>
    public static string AppVersion =>
        typeof(SupportLinks).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(SupportLinks).Assembly.GetName().Version!.ToString(3);

    public static string SupportMailLink => $"mailto:{SupportMail}?subject=Aerolune Support v{AppVersion}";
}
