/*
 * Takes the id from memory, then from Preferences, and creates a GUID only when neither has one. A
 * stored id without the normalized mark is put in lower case and saved.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>The random id that stands for this installation.</summary>
public static class AnalyticsUserIdHelper
{
    const string IdKey = "QUARROW_ANALYTICS_USER_IDENTIFIER";
    const string NormalizedKey = "QUARROW_ANALYTICS_USER_IDENTIFIER_NORMALIZED";

    static readonly AppLocal<string?> Cached = new();

    public static string GetUserId() => Cached.Value ??= LoadOrCreate();

    static string LoadOrCreate()
    {
        var stored = Preferences.GetString(IdKey);
        if (stored.Length > 0 && Preferences.GetInt(NormalizedKey) == 1)
            return stored;

        var id = stored.Length > 0 ? stored.ToLowerInvariant() : Guid.NewGuid().ToString();
        // The id is saved before its mark, so a stop between the two only makes the next load
        // repeat the step.
        Preferences.SetString(IdKey, id);
        Preferences.SetInt(NormalizedKey, 1);
        return id;
    }
}
