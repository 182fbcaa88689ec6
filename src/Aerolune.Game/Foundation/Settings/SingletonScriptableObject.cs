namespace Aerolune.Game.Foundation;

/// <summary>A settings asset, read at first use from <c>settings/TypeName.json</c> and kept for the run.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>
{
    static readonly AppLocal<T> instance = new(Load);

    public static T Instance => instance.Value;

    public static string FileName => $"settings/{typeof(T).Name}.json";

    static T Load() => Content.Exists(FileName)
        ? SettingsJson.Read<T>(FileName)
        : throw new ContentException(FileName, "ScriptableObject not found in Resources: " + typeof(T).Name);
}
