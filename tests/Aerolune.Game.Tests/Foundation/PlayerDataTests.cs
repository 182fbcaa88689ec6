/*
 * Checks the small stored switches and the values derived from them, each test on a fresh host
 * with no keys left by another. It covers the defaults, the campaign-wide level number and the
 * ad-free purchase.
 */
namespace Aerolune.Game.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void Without_stored_keys_the_switches_read_their_defaults()
    {
        using var host = new HeadlessHost();

        Assert.Equal((true, false, 1f, 1), (PlayerPrefsData.HapticOn, PlayerPrefsData.NoAds, PlayerPrefsData.Sound, PlayerPrefsData.Income));
        // A missing date reads as the present moment, so the free coins are due at once.
        Assert.Equal(Time.Now, DateText.Parse(PlayerPrefsData.NextFreeCoinsTime));
        Assert.Equal(("", 0), (PlayerPrefsData.GetEnemy(4), PlayerPrefsData.GetEnemyScore(4)));
        Assert.False(KVPlayerData.IsPremium());
    }

    /// <summary>
    /// Each earlier airport counts for eight levels: airport 2, level 3 gives 8 + 3 = 11, and
    /// airport 3, level 8 gives 16 + 8 = 24.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(2, 3, "11")]
    [InlineData(3, 8, "24")]
    public void The_level_id_counts_levels_through_the_campaign(int airport, int level, string id)
    {
        using var host = new HeadlessHost();
        AirportHelper.SetAirportAndLevel(airport, level);

        Assert.Equal(id, KVPlayerData.GetCurrentLevelID());
    }

    [Fact]
    public void The_ad_free_purchase_is_kept_by_its_key_and_by_the_SDK()
    {
        using var host = new HeadlessHost();
        KVPlayerData.EnablePremium();

        Assert.Equal(1, Preferences.GetInt(PlayerPrefsData.NoAdsKey));
        Assert.True(KVPlayerData.IsPremium() && QuarrowZunda.IsPremium());
    }
}
