/*
 * Passes coin and gem reads, earnings and spending on to DataManager, which holds the balances.
 * All of it is static and works without a manager in the scene; spending then merely leaves no
 * last placement behind.
 */
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

public sealed partial class SkellanIAPManager
{
    public static int GetSoft() => DataManager.Soft;

    public static int GetHard() => DataManager.Hard;

    public static void EarnSoft(
        int amount, PlacementEnum placement, CurrencyTransactionType type, bool showAnimation, Vector2 animationOrigin) =>
        DataManager.AddSoft(amount, placement, type, showAnimation, animationOrigin);

    public static void EarnHard(
        int amount, PlacementEnum placement, CurrencyTransactionType type, bool showAnimation, Vector2 animationOrigin) =>
        DataManager.AddHard(amount, placement, type, showAnimation, animationOrigin);

    /// <summary>Checks no balance: the caller makes sure the player can pay.</summary>
    public static void SpendSoft(int amount, PlacementEnum placement)
    {
        // Recorded before the balance changes, so code that reacts to the change finds the new
        // placement. The price goes in negated: spending 200 adds -200.
        Instance?.SetPlacement(placement);
        DataManager.AddSoft(-amount, placement, CurrencyTransactionType.Gameplay, false, Vector2.Zero);
    }

    /// <inheritdoc cref="SpendSoft"/>
    public static void SpendHard(int amount, PlacementEnum placement)
    {
        Instance?.SetPlacement(placement);
        DataManager.AddHard(-amount, placement, CurrencyTransactionType.Gameplay, false, Vector2.Zero);
    }
}
