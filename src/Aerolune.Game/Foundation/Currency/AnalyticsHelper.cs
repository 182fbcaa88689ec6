/*
 * Gathers balances, levels and spending totals from DataManager and hands them to the package
 * bridge as reports. A currency report reads its balance live, so the change must already be
 * stored when it is called, as DataManager sees to. The start report is sent before its event is
 * raised, but the finish report after its event, because listeners may still add to the
 * properties.
 */
using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>Turns currency changes and the start and end of a game into reports over the package bridge.</summary>
public static partial class AnalyticsHelper
{
    const int TooManyProperties = 32;

    public static readonly AppEvent GameStartedEvent = new();

    /// <summary>Raised with the report's properties, so that listeners can add their own.</summary>
    public static readonly AppEvent<Dictionary<string, object?>> GameFinishedEvent = new();

    static string GameplayLevel => DataManager.GameplayLevel.Value.ToString(CultureInfo.InvariantCulture);

    public static void TrackCurrencyTransaction(
        int currencyAmount, PlacementEnum placement, CurrencyTransactionType currencyTransactionType,
        SkellanPackagesZundaBridge.ItemTypeBridge currencyEnum)
    {
        var isGems = currencyEnum == SkellanPackagesZundaBridge.ItemTypeBridge.hard_currency;
        var balance = isGems ? DataManager.Hard : DataManager.Soft;
        SkellanPackagesZundaBridge.TrackCurrencyTransaction(
            currencyAmount, placement, currencyTransactionType, currencyEnum, balance, KVPlayerData.GetCurrentLevelID());
    }

    public static void OnGameStarted()
    {
        SkellanPackagesZundaBridge.OnGameStarted(GameplayLevel);
        GameStartedEvent.Raise();
    }

    public static void OnGameFinished(bool win, int score)
    {
        var properties = new Dictionary<string, object?>
        {
            ["level_number"] = DataManager.GameplayLevel.Value,
            ["player_level"] = DataManager.PlayerLevel.Value,
            ["soft"] = DataManager.Soft,
            ["hard"] = DataManager.Hard,
            ["spentSoft"] = DataManager.SpentSoft.Value,
            ["spentHard"] = DataManager.SpentHard.Value,
        };
        GameFinishedEvent.Raise(properties);
        // Counted after the event, so that the listeners' additions are included: the six entries
        // above leave room for 25 more, and the 26th logs the error. The report is sent either
        // way.
        if (properties.Count >= TooManyProperties)
            Log.Error("Too much parameters in GameFinished event !");
        SkellanPackagesZundaBridge.OnGameFinished(win, score, GameplayLevel, properties);
    }
}
