namespace Aerolune.Game.UI.Kit;

/// <summary>The names of the interface's icons, drawings of content/art/icons.</summary>
public static class Icons
{
    public const string Play = "play", Pause = "pause", Settings = "settings", Sound = "sound", Music = "music";
    public const string Vibrate = "vibrate", Home = "home", Restart = "restart", Video = "video", SkipIt = "skipit";
    public const string Info = "info", Star = "star", Close = "close", Check = "check", Plus = "plus", Coin = "coin";
    public const string Gem = "gem", Mail = "mail", Shield = "shield", Lock = "lock", Back = "arrow_left";

    /// <summary>The sprite name of an icon.</summary>
    public static string Path(string icon) => $"icons/{icon}";
}
