using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>The level ids that analytics reports carry, and the ad-free purchase.</summary>
public static class KVPlayerData
{
    /// <summary>The selected level counted through the whole campaign: airport 2, level 3 is "11".</summary>
    public static string GetCurrentLevelID() =>
        ((AirportHelper.SelectedAirport - 1) * AirportData.LevelCount
            + AirportHelper.selectedLevel).ToString(CultureInfo.InvariantCulture);

    /// <summary>"s_" and the selected survival airport's index.</summary>
    public static string GetCurrentSurvivalLevelID() =>
        "s_" + SurvivalAirportHelper.SelectedLevelIndex.ToString(CultureInfo.InvariantCulture);

    public static bool IsPremium() => PlayerPrefsData.NoAds || QuarrowZunda.IsPremium();

    public static void EnablePremium()
    {
        QuarrowZunda.EnablePremium();
        PlayerPrefsData.NoAds = true;
    }

    /// <summary>Hands an ad-free purchase that only the key remembers on to the SDK. The start-up does not run it.</summary>
    public static void Init()
    {
        if (PlayerPrefsData.NoAds && !QuarrowZunda.IsPremium()) QuarrowZunda.EnablePremium();
    }
}
