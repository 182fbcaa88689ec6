using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>Puts a text on its label when it starts.</summary>
public sealed class LocalizedText(string key, string? defaultEnglish = null, bool upperCase = false) : Component
{
    /// <summary>A designer's command: looks the key up, which notes it as missing when it has no row.</summary>
    public void InjectKeyAndDefaultEnglishInDatabase()
    {
        LocalizationDatabaseUtility.GetLocalizedValue(key, defaultEnglish);
        Log.Info($"Injected key: {key} with default text: {defaultEnglish}");
    }

    protected override void OnStart()
    {
        var text = LocalizationDatabaseUtility.GetLocalizedValue(key, defaultEnglish);
        if (Node is Label label) label.Text = upperCase ? text.ToUpper(CultureInfo.InvariantCulture) : text;
    }
}
