using Microsoft.Data.Sqlite;

namespace Aerolune.Game.Foundation;

/// <summary>Looks up the texts a player reads, in the device's language.</summary>
public static class LocalizationDatabaseUtility
{
    static readonly string SelectRow = $"SELECT {string.Join(", ", Localization.Columns)} FROM Localization WHERE key = $key LIMIT 1";

    static readonly string InsertRow =
        $"INSERT INTO Localization VALUES ($key{string.Concat(Enumerable.Repeat(", ''", Localization.Columns.Count - 1))})";

    static readonly AppLocal<string?> Language = new();
    static readonly AppLocal<HashSet<string>> Missing = new(() => []);

    /// <summary>The language code of this run, chosen when the database opens.</summary>
    public static string language
    {
        get
        {
            if (Language.Value is null) _ = DatabaseManager.LocalizationDB;
            return Language.Value ?? "en";
        }
    }

    /// <summary>The keys asked for in this run that have no row, for the playtests to report.</summary>
    public static ISet<string> MissingKeys => Missing.Value;

    /// <summary>The text in the run's language, else the English one, else the default, else the key as "!key!".</summary>
    public static string GetLocalizedValue(string? key, string? defaultEnglish = null)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Info("LocalizationManager GetLocalizedValue empty key");
            return "";
        }

        var row = GetLocalizationForKey(key);
        if (row is null) MissingKeys.Add(key);
        if (row?.In(language) is { Length: > 0 } text) return text;
        return row?.en is { Length: > 0 } english ? english : defaultEnglish ?? $"!{key}!";
    }

    public static string GetCurrentDeviceLanguageCode() => App.Current.Platform.Language switch
    {
        "zh" => "zh-Hans",
        var code when Localization.Languages.Contains(code) => code,
        _ => "en",
    };

    /// <summary>Chooses the device's language, or English when no font at hand can draw that language's texts.</summary>
    public static void Setup()
    {
        var code = GetCurrentDeviceLanguageCode();
        if (code != "en" && App.Current.Find<IGlyphCoverage>() is { } fonts && !fonts.CanDraw(AllTextsIn(code)))
        {
            Log.Warning($"No font on this system can draw the {code} texts, so the game is in English for this run.");
            code = "en";
        }

        Language.Value = code;
    }

    public static Localization? GetLocalizationForKey(string key)
    {
        try
        {
            using var query = Command(SelectRow, key);
            using var row = query.ExecuteReader();
            string Cell(int column) => row.IsDBNull(column) ? "" : row.GetString(column);
            return row.Read()
                ? new Localization(Cell(0), Cell(1), Cell(2), Cell(3), Cell(4), Cell(5), Cell(6),
                    Cell(7), Cell(8), Cell(9), Cell(10), Cell(11), Cell(12), Cell(13))
                : null;
        }
        catch (SqliteException)
        {
            // There is no table, which was logged when the database opened.
            return null;
        }
    }

    /// <summary>A translator's tool: sets one cell of the working copy. The language may also be "description".</summary>
    public static void UpdateLocalization(string key, string language, string value)
    {
        if (Localization.ColumnOf(language) is not { } column) return;
        var update = $"UPDATE Localization SET {column} = $value WHERE key = $key";
        try
        {
            using var command = Command(GetLocalizationForKey(key) is null ? $"{InsertRow}; {update}" : update, key);
            command.Parameters.AddWithValue("$value", value);
            Log.Info(update);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Error($"MySQL error: {error.Message}");
        }
    }

    /// <summary>A tester's tool: notes the language to try at the next start.</summary>
    public static void RestartAppWithLanguage(string language)
    {
        Preferences.SetInt("GDPR", 0);
        Preferences.SetString("language_test", language);
    }

    static string AllTextsIn(string code)
    {
        try
        {
            using var query = new SqliteCommand(
                $"SELECT group_concat({Localization.ColumnOf(code)}, '') FROM Localization", DatabaseManager.LocalizationDB.connection);
            return query.ExecuteScalar() as string ?? "";
        }
        catch (SqliteException)
        {
            return "";
        }
    }

    static SqliteCommand Command(string statement, string key)
    {
        var command = new SqliteCommand(statement, DatabaseManager.LocalizationDB.connection);
        command.Parameters.AddWithValue("$key", key);
        return command;
    }
}
