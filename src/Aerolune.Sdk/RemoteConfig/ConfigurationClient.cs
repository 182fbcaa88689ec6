/*
 * Fetches the configuration with one GET that carries the app's id and version.
 * GetFullConfiguration sends a known ETag along, so that the server can answer that nothing has
 * changed, and returns the status, body, ETag and hash of the response. It does not judge the
 * status, so the caller has to.
 */
namespace Aerolune.Sdk.RemoteConfig;

/// <summary>Talks to the configuration server.</summary>
public sealed class ConfigurationClient(Uri url, string appId, string? token)
{
    const int MaxBodyBytes = 1024 * 1024;

    public Uri Url => url;

    public async Task<ConfigurationResponse> GetFullConfiguration(string version, string? knownETag, CancellationToken cancel)
    {
        // A body over 1024 * 1024 = 1,048,576 bytes makes the request throw instead of filling
        // memory.
        using var http = new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes };
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        request.Headers.Add("X-App-Id", appId);
        request.Headers.Add("X-App-Version", version);

        // The token never travels in the clear, whatever address the configuration is fetched from.
        if (!string.IsNullOrEmpty(token) && url.Scheme == Uri.UriSchemeHttps)
            request.Headers.Authorization = new("Bearer", token);
        if (knownETag is not null)
            request.Headers.TryAddWithoutValidation("If-None-Match", knownETag);

        using var response = await http.SendAsync(request, cancel).ConfigureAwait(false);
        var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        var hash = response.Headers.TryGetValues("X-Config-Hash", out var hashes) ? hashes.First() : null;
        return new ConfigurationResponse(response.StatusCode, body, response.Headers.ETag?.ToString(), hash);
    }
}
