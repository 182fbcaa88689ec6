namespace Aerolune.Desktop.Host;

/// <summary>Decides which links the game may hand to the system: web pages and mail, nothing that runs a program.</summary>
public static class LinkFilter
{
    static readonly string[] Schemes = ["http", "https", "mailto"];

    public static bool Accepts(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme)
        && (uri.Scheme == "mailto" || uri.Host.Length > 0)
        && !url.Any(char.IsControl);
}
