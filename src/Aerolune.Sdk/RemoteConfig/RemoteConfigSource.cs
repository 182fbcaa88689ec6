namespace Aerolune.Sdk.RemoteConfig;

/// <summary>
/// A file or an HTTP address that replaces the shipped configuration. Provide it to the app before the SDK starts.
/// </summary>
public sealed record RemoteConfigSource(string Location)
{
    public const string ShippedFile = "remote-config.json";

    /// <summary>The address, when the location is one.</summary>
    public Uri? Url => Uri.TryCreate(Location, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;
}
