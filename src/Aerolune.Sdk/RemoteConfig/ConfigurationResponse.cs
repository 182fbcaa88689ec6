using System.Net;

namespace Aerolune.Sdk.RemoteConfig;

/// <summary>What the configuration server answered. <paramref name="Hash"/> is its digest of the body, if it sent one.</summary>
public sealed record ConfigurationResponse(HttpStatusCode Status, string Body, string? ETag, string? Hash);
