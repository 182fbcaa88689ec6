/*
 * Holds the values in a dictionary that is also the lock guarding them. Set and Clear raise
 * HasChanged and tell the store; HandToFile later turns the table into JSON and passes it to the
 * SafeFile, which keeps it in memory until the store puts it on the disk. Parse is both the loader
 * and the test of whether a stored text is sound.
 */
using System.Text;
using System.Text.Json;

namespace Aerolune.Engine.Storage;

/// <summary>The preferences in memory, each an int, a float or a text, and their file: one flat JSON object.</summary>
sealed class PreferenceTable
{
    /// <summary>
    /// Ordinal key order makes equal contents give equal text, which SafeFile.Write compares to
    /// skip a needless write.
    /// </summary>
    readonly SortedDictionary<string, object> values;
    readonly DataStore store;
    readonly SafeFile file;

    public PreferenceTable(DataStore store)
    {
        this.store = store;
        file = store.Open(Preferences.FileName, static text => Parse(text) is not null);
        // The ! relies on the file's text having passed this same Parse; no file gives an empty
        // table.
        values = Parse(file.Text ?? "{}")!;
    }

    public bool HasChanged { get; private set; }

    public object? Find(string key)
    {
        lock (values) return values.GetValueOrDefault(key);
    }

    /// <summary>Stores the value; null removes the key.</summary>
    public void Set(string key, object? value)
    {
        lock (values)
        {
            // Removing an absent key compares null with null and ends here. Boxed values of
            // different types are unequal, so 1f over 1 counts as a change.
            if (Equals(values.GetValueOrDefault(key), value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
            HasChanged = true;
        }
        store.PreferenceChanged();
    }

    public void Clear()
    {
        lock (values)
        {
            values.Clear();
            HasChanged = true;
        }
        store.PreferenceChanged();
    }

    public void HandToFile()
    {
        lock (values)
        {
            if (!HasChanged) return;
            // Lowered under the same lock that guards the snapshot, so a concurrent Set is either
            // in this text or raises the flag again.
            HasChanged = false;
            file.Write(ToJson());
        }
    }

    string ToJson()
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes its buffer, so its block must close before the stream is
        // read.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int whole) writer.WriteNumber(key, whole);
                else if (value is float real) writer.WriteNumber(key, real);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    static SortedDictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject()) parsed[member.Name] = ValueOf(member.Value);
            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// 3 gives an int; 2.5 and 3000000000, which overflows an int, give floats. 1e999, true, null
    /// or a nested value throws, and Parse then rejects the whole text.
    /// </summary>
    static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.GetSingle() is var real && float.IsFinite(real) => real,
        _ => throw new FormatException("A preference is a number or a text."),
    };
}
