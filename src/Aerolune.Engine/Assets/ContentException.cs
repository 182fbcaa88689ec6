namespace Aerolune.Engine.Assets;

/// <summary>A file under the content folder is missing or wrong.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: {problem}")
{
    public string File { get; } = file;
    public string Problem { get; } = problem;
}
