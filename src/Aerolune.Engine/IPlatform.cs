namespace Aerolune.Engine;

/// <summary>What the game asks of the device it runs on.</summary>
public interface IPlatform
{
    int SystemMemoryMb { get; }

    /// <summary>A language code such as "en" or "zh-Hans".</summary>
    string Language { get; }

    /// <summary>A two-letter country code, or empty when the system names none.</summary>
    string Region { get; }
    string Clipboard { get; set; }
    void OpenUrl(string url);
}
