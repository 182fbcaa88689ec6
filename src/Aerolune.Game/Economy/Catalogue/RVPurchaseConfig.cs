/*
 * Sells an item for rewarded videos, one per press. DoPurchase keeps the tile's callbacks and
 * shows a video; OnRVDone counts it and either reports a step or, at the last one, clears the
 * count, starts the lock and reports the purchase. Count and unlock time are kept in Preferences
 * under the item's ID, and CanPurchase and GetPrice read them afresh on each call.
 */
using System.Globalization;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>An item paid with rewarded videos; once bought it stays locked for a while.</summary>
public sealed class RVPurchaseConfig : PurchaseConfig
{
    /// <summary>
    /// Joined with the item's ID to form the saved key, so changing either one orphans the players'
    /// progress.
    /// </summary>
    public const string RV_AMOUNT_PREF = "QW_RVPurchase_Amount_";
    public const string RV_RESET_DATE = "QW_RVPur_Rst_";

    /// <summary>
    /// Held from the press until the video reports back; another press replaces both callbacks.
    /// </summary>
    Action? _callback;
    Action? _refresh;

    /// <summary>The videos to watch.</summary>
    public int RVCount { get; set; }

    /// <summary>The hours the item stays locked after its last video.</summary>
    public float HoursDelay { get; set; }

    /// <summary>Videos watched towards the next purchase.</summary>
    public int Watched
    {
        get => Preferences.GetInt(RV_AMOUNT_PREF + ID);
        private set => Preferences.SetInt(RV_AMOUNT_PREF + ID, value);
    }

    /// <summary>When the item can be bought again; now when nothing valid is saved.</summary>
    public DateTime ResetTime
    {
        get => long.TryParse(Preferences.GetString(RV_RESET_DATE + ID, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var binary) && binary != 0 ? DateTime.FromBinary(binary) : Time.Now;
        // ToBinary stores the ticks together with the DateTime kind, and FromBinary in the getter
        // restores both.
        private set => Preferences.SetString(RV_RESET_DATE + ID, value.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    public override void DoPurchase(Action? callback, Action? onStep, PlacementEnum placement)
    {
        (_callback, _refresh) = (callback, onStep);
        if (!SkellanPackagesZundaBridge.AreAdsImplemented())
        {
            Log.Error("No Quarrowzunda, RV System not implemented");
            return;
        }

        SkellanPackagesZundaBridge.ShowRewardedVideo(OnRVDone, "RVPurchase" + ID);
    }

    /// <summary>
    /// With RVCount 3, the first two videos save 1 and 2 and refresh the tile, and the third
    /// completes the purchase. An RVCount of 0 or 1 completes on the first video.
    /// </summary>
    public void OnRVDone(bool success)
    {
        if (!success) return;
        Watched++;
        if (Watched < RVCount)
        {
            _refresh?.Invoke();
            return;
        }

        // Count and lock are saved before the callback, because the tile redraws inside it and
        // must already find the item locked.
        Watched = 0;
        ResetTime = Time.Now.AddHours(HoursDelay);
        _callback?.Invoke();
    }

    public override bool CanPurchase() => ResetTime <= Time.Now;

    public override string GetPrice()
    {
        if (!CanPurchase()) return ToTimerString(ResetTime - Time.Now, ignoreSeconds: false);
        return RVCount < 2
            ? LocalizationDatabaseUtility.GetLocalizedValue("RVPurchase_Free", "FREE!")
            : string.Create(CultureInfo.InvariantCulture, $"{Watched}/{RVCount}");
    }

    public override Sprite? GetPriceIcon() => SkellanIAPManager.Instance?.RVIcon;

    public override CurrencyTransactionType TransactionType() => CurrencyTransactionType.RV;

    /// <summary>2d 05h, 3h 07min, 4min 09s or 42s.</summary>
    public static string ToTimerString(TimeSpan span, bool ignoreSeconds) => span switch
    {
        _ when span.TotalDays > 1 => Two((int)span.TotalDays, Unit("TimerDays", "d"), span.Hours, Unit("TimerHours", "h")),
        _ when span.TotalHours > 1 || ignoreSeconds =>
            Two((int)span.TotalHours, Unit("TimerHours", "h"), span.Minutes, Unit("TimerMinutes", "min")),
        _ when span.TotalMinutes > 1 =>
            Two((int)span.TotalMinutes, Unit("TimerMinutes", "min"), span.Seconds, Unit("TimerSeconds", "s")),
        _ => string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalSeconds}{Unit("TimerSeconds", "s")}"),
    };

    /// <summary>
    /// Pads the smaller part to two digits: 3 hours and 7 minutes give 3h 07min.
    /// </summary>
    static string Two(int whole, string unit, int part, string partUnit) =>
        string.Create(CultureInfo.InvariantCulture, $"{whole}{unit} {part:00}{partUnit}");

    static string Unit(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);
}
