/*
 * Stands in for a real device: settings are fixed when it is created, the clipboard is a plain
 * property, and `OpenUrl` records links in a list instead of opening them.
 */
namespace Aerolune.Engine;

/// <summary>A device that exists only in memory.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public int SystemMemoryMb { get; init; } = 16384;
    public string Language { get; init; } = "en";
    public string Region { get; init; } = "US";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
