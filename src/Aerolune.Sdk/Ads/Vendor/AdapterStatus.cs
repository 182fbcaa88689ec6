namespace Aerolune.Sdk.Ads;

/// <summary>How the start of one mediated network went; the latency is in milliseconds.</summary>
public sealed record AdapterStatus(string Name, bool IsReady, string Description, int Latency);
