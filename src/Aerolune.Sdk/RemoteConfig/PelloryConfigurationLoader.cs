/*
 * Passes the cached ETag along with the request, so a server with nothing new can answer 304 and
 * the copy on disk is used. Otherwise DownloadFullConfiguration parses the body, checks its hash
 * and only then replaces the cache. It throws when the download fails and does not fall back
 * itself: PelloryManager.Fetch catches the exception and calls LoadFromCache.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Aerolune.Sdk.RemoteConfig;

/// <summary>Downloads the remote configuration and keeps the last good one for a start without a server.</summary>
public sealed class PelloryConfigurationLoader(ConfigurationClient client, string cachePath)
{
    /// <summary>The server's configuration; the cached one when the server says that it has not changed.</summary>
    public async Task<ConfigurationData> DownloadFullConfiguration(string version, CancellationToken cancel = default)
    {
        var cached = LoadFromCache();
        var response = await client.GetFullConfiguration(version, cached?.DataETag, cancel).ConfigureAwait(false);
        if (response.Status == HttpStatusCode.NotModified && cached is not null)
            return cached;

        // A 304 with nothing cached also ends here: it is outside 200 to 299, so ParseResponse
        // gives null.
        var configuration = ParseResponse(response)
            ?? throw new HttpRequestException($"The server answered {(int)response.Status}.");
        if (response.Hash is { } hash && !ValidateHash(hash, configuration))
            throw new InvalidDataException("The configuration does not match its hash.");

        SaveToCache(configuration);
        return configuration;
    }

    /// <summary>
    /// A 2xx answer with a malformed body throws JsonException from the constructor instead of
    /// giving null.
    /// </summary>
    public static ConfigurationData? ParseResponse(ConfigurationResponse? response) =>
        (int?)response?.Status is >= 200 and < 300 ? new ConfigurationData(response.Body) { DataETag = response.ETag } : null;

    /// <summary>
    /// Also records the result in ValidHash. The comparison is exact, so the expected hash must be
    /// in lower-case hex.
    /// </summary>
    public static bool ValidateHash(string expectedHash, ConfigurationData configuration) =>
        configuration.ValidHash = HashOf(configuration) == expectedHash;

    public void SaveToCache(ConfigurationData configuration)
    {
        var entry = new CacheEntry(
            Origin, configuration.RawData, configuration.DataETag, configuration.PatchETag, HashOf(configuration));
        try
        {
            // The move replaces the old cache only once the new text is written, so a write that
            // fails halfway leaves the last good entry in place.
            File.WriteAllText(cachePath + ".tmp", JsonSerializer.Serialize(entry, SdkJson.Options));
            File.Move(cachePath + ".tmp", cachePath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not cache the remote configuration: {exception.Message}");
        }
    }

    /// <summary>The cached configuration; none when it is missing, damaged or from another server.</summary>
    public ConfigurationData? LoadFromCache()
    {
        try
        {
            var entry = JsonSerializer.Deserialize<CacheEntry>(File.ReadAllText(cachePath), SdkJson.Options);
            // The pattern covers a file that holds just the word null as well as an entry without
            // RawData.
            if (entry is not { RawData: not null } || entry.Origin != Origin)
                return null;

            var configuration = new ConfigurationData(entry.RawData) { DataETag = entry.DataETag, PatchETag = entry.PatchETag };
            return ValidateHash(entry.Hash, configuration) ? configuration : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    // A digest rather than the address, which may carry a key.
    string Origin => Digest(client.Url.AbsoluteUri);

    /// <summary>
    /// Digests the parsed data written out again, so spacing in the raw text does not count but the
    /// order of properties does.
    /// </summary>
    static string HashOf(ConfigurationData configuration) => Digest(configuration.Data.ToJsonString(SdkJson.Options));

    static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    sealed record CacheEntry(string Origin, string RawData, string? DataETag, string? PatchETag, string Hash);
}
