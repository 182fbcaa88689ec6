using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>A dictionary kept as a list of pairs in insertion order, which is how the save files hold it.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IJsonOnDeserialized where TKey : notnull
{
    public List<KeyValuePair> keyValuePairs { get; set; } = [];

    [JsonIgnore]
    public int Count => keyValuePairs.Count;

    /// <summary>A new dictionary over the same value objects; setting it replaces all the pairs.</summary>
    [JsonIgnore]
    public Dictionary<TKey, TValue> Dictionary
    {
        get => keyValuePairs.ToDictionary(pair => pair.Key, pair => pair.Value);
        set => keyValuePairs = [.. value.Select(entry => new KeyValuePair { Key = entry.Key, Value = entry.Value })];
    }

    public KeyValuePair? FirstOrDefault() => keyValuePairs.FirstOrDefault();

    public KeyValuePair? LastOrDefault() => keyValuePairs.LastOrDefault();

    /// <summary>False, and nothing changes, when the key is already there.</summary>
    public bool Add(TKey key, TValue value)
    {
        if (ContainsKey(key)) return false;
        keyValuePairs.Add(new KeyValuePair { Key = key, Value = value });
        return true;
    }

    /// <summary>False, and nothing is added, when the key is absent.</summary>
    public bool SetValue(TKey key, TValue value)
    {
        if (Find(key) is not { } pair) return false;
        pair.Value = value;
        return true;
    }

    public TValue? GetValue(TKey key) => Find(key) is { } pair ? pair.Value : default;

    public bool ContainsKey(TKey key) => Find(key) is not null;

    public void RemoveKey(TKey key) => keyValuePairs.RemoveAll(pair => pair.HasKey(key));

    public void OrderByKey() => keyValuePairs = [.. keyValuePairs.OrderBy(pair => pair.Key)];

    public void OrderByValue() => keyValuePairs = [.. keyValuePairs.OrderBy(pair => pair.Value)];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (keyValuePairs.Exists(pair => pair is null || pair.Value is null) || keyValuePairs.Distinct().Count() != Count)
            throw new JsonException("Each pair needs a value and a key of its own.");
    }

    KeyValuePair? Find(TKey key) => keyValuePairs.Find(pair => pair.HasKey(key));

    /// <summary>Two pairs are equal when their keys are.</summary>
    public sealed class KeyValuePair
    {
        public required TKey Key { get; init; }
        public required TValue Value { get; set; }

        public override bool Equals(object? other) => other is KeyValuePair pair && HasKey(pair.Key);

        public override int GetHashCode() => Key.GetHashCode();

        internal bool HasKey(TKey key) => EqualityComparer<TKey>.Default.Equals(Key, key);
    }
}
