namespace Aerolune.Sdk.Core;

/// <summary>In-memory values shared between the SDK's modules, with change subscriptions.</summary>
public static class Blackboard
{
    static readonly AppLocal<Dictionary<string, object?>> Values = new(() => []);
    static readonly AppLocal<Dictionary<string, Delegate?>> Observers = new(() => []);

    public static T? Get<T>(string key) => Values.Value.GetValueOrDefault(key) is T value ? value : default;

    public static void Set<T>(string key, T value)
    {
        if (Values.Value.TryGetValue(key, out var old) && Equals(old, value))
            return;

        Values.Value[key] = value;
        (Observers.Value.GetValueOrDefault(key) as Action<T>)?.Invoke(value);
    }

    /// <summary>Sets the flag and keeps it in the preference store too.</summary>
    public static void SetPersistent(string key, bool value)
    {
        Preferences.SetInt(key, value.ToInt());
        Set(key, value);
    }

    public static void Subscribe<T>(string key, Action<T> observer) =>
        Observers.Value[key] = Delegate.Combine(Observers.Value.GetValueOrDefault(key), observer);

    public static void Unsubscribe<T>(string key, Action<T> observer) =>
        Observers.Value[key] = Delegate.Remove(Observers.Value.GetValueOrDefault(key), observer);
}
