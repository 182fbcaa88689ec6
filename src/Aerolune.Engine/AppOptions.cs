namespace Aerolune.Engine;

/// <summary>What a host hands to a new <see cref="App"/>.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IPlatform Platform { get; init; } = new HeadlessPlatform();
    public int Seed { get; init; } = 1;
    public bool IsDeveloperRun { get; init; }
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
