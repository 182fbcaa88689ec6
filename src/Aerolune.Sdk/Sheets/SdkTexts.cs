namespace Aerolune.Sdk.Sheets;

/// <summary>The words of the SDK's screens. The game lends its text table; without one a key stands for its text.</summary>
public static class SdkTexts
{
    static readonly AppLocal<Func<string, string>?> Table = new();

    public static void UseTable(Func<string, string> lookUp) => Table.Value = lookUp;

    public static string Get(string key) => Table.Value?.Invoke(key) ?? key;
}
