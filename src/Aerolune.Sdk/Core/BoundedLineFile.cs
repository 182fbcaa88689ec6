namespace Aerolune.Sdk.Core;

/// <summary>An append-only text file that rolls over to one older copy when it is full, so it never grows without end.</summary>
public sealed class BoundedLineFile(string path, long maxBytes = 512 * 1024)
{
    readonly Lock _gate = new();
    bool _hasWarned;

    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length + line.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!_hasWarned)
                    Log.Warning($"Could not write {path}: {exception.Message}");
                _hasWarned = true;
            }
        }
    }
}
