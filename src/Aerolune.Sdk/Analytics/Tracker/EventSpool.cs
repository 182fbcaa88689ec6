namespace Aerolune.Sdk.Analytics;

/// <summary>A folder of numbered event files, bounded in size: when it is full the oldest file goes.</summary>
sealed class EventSpool(string folder)
{
    const int MaxFileLength = 64 * 1024;
    const int MaxFiles = 16;

    readonly Lock _gate = new();
    string? _openFile;
    int _openLength;
    bool _hasWarned;

    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                if (_openFile is null || _openLength + line.Length > MaxFileLength)
                    (_openFile, _openLength) = (StartFile(), 0);
                File.AppendAllText(_openFile, line + "\n");
                _openLength += line.Length;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!_hasWarned)
                    Log.Warning($"Could not store an analytics event: {exception.Message}");
                _hasWarned = true;
            }
        }
    }

    /// <summary>The stored files, oldest first. None of them is written to again.</summary>
    public List<string> Seal()
    {
        lock (_gate)
        {
            _openFile = null;
            return StoredFiles();
        }
    }

    string StartFile()
    {
        Directory.CreateDirectory(folder);
        var files = StoredFiles();
        foreach (var oldest in files.SkipLast(MaxFiles - 1))
            File.Delete(oldest);
        _ = long.TryParse(Path.GetFileNameWithoutExtension(files.LastOrDefault()), out var last);
        return Path.Combine(folder, $"{last + 1:D10}.jsonl");
    }

    List<string> StoredFiles() =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "??????????.jsonl").Order(StringComparer.Ordinal)] : [];
}
