namespace Aerolune.StandIns.Ads;

/// <summary>The wording of the sample ads. Like any ad's, it comes with the ad and is not the game's to translate.</summary>
static class AdTexts
{
    static readonly Sdk.Core.SdkSettingsFile<Dictionary<string, string>> Texts = new("HouseAds");

    public static string Sample => Get("sample");

    public static string Get(string key) => Texts.Get()?.GetValueOrDefault(key) ?? key;
}
