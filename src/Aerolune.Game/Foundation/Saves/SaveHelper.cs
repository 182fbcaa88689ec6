using System.Text.Json;

namespace Aerolune.Game.Foundation;

/// <summary>Reads and writes the save records, one JSON file each in the data folder.</summary>
public static class SaveHelper
{
    public enum FileNames { PlayerProgress, RaceProgress, AirportProgress, UserSettings, OneTimeEvents }

    /// <summary>A freshly read record. The first read of a slot creates its file.</summary>
    public static T GetSaveData<T>(FileNames slot) where T : class
    {
        var file = Open<T>(slot);
        if (file.Text is null)
        {
            SetSaveData(TryGetNewInstanceOfType<T>(), slot);
            SafeFile.FlushAll();
        }
        return Parse<T>(file.Text!)!;
    }

    public static void SetSaveData<T>(T record, FileNames slot) where T : class =>
        Open<T>(slot).Write(JsonSerializer.Serialize(record, typeof(T), SaveJson.Default));

    /// <summary>Puts a new record in place of an existing one.</summary>
    public static void ClearSaveData<T>(FileNames slot) where T : class
    {
        if (Open<T>(slot).Text is not null) SetSaveData(TryGetNewInstanceOfType<T>(), slot);
    }

    public static T TryGetNewInstanceOfType<T>() => typeof(T).IsValueType || typeof(T).GetConstructor([]) is not null
        ? Activator.CreateInstance<T>()
        : throw new InvalidOperationException("Type T must have a parameterless constructor.");

    /// <summary>On a Sunday that is today.</summary>
    public static DateTime GetNextSundayAt2359()
    {
        var today = Time.Now.Date;
        return today.AddDays((7 - (int)today.DayOfWeek) % 7) + new TimeSpan(23, 59, 0);
    }

    public static DateTime GetYesterday() => Time.Now.Date.AddDays(-1);

    static SafeFile Open<T>(FileNames slot) where T : class => SafeFile.Open($"{slot}.json", IsSound<T>);

    static T? Parse<T>(string text) where T : class => (T?)JsonSerializer.Deserialize(text, typeof(T), SaveJson.Default);

    static bool IsSound<T>(string text) where T : class
    {
        try
        {
            return Parse<T>(text) is not null && !IsAnotherRecord<T>(text);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Missing and extra members are allowed, but an object with only strangers in it is not this record.</summary>
    static bool IsAnotherRecord<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        var members = SaveJson.Default.GetTypeInfo(typeof(T))!.Properties;
        return root.GetPropertyCount() > 0 && !members.Any(member => root.TryGetProperty(member.Name, out _));
    }
}
