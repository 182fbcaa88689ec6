namespace Aerolune.Game.Foundation;

/// <summary>The game-wide events of gameplay, progression and purchases.</summary>
public static class EventBus
{
    public static readonly AppEvent<PlaneIA> OnPlaneTakeoff = new();

    /// <summary>The player pressed the toggle of this level number.</summary>
    public static readonly AppEvent<int> OnClickedLevelSelect = new();

    /// <summary>The running mode's crash sequence reached its crash point.</summary>
    public static readonly AppEvent OnPlaneCrashed = new();

    public static readonly AppEvent OnStartRefuel = new();
    public static readonly AppEvent OnCompleteRefuel = new();
    public static readonly AppEvent<float> OnPlaneLandingSoon = new();

    public static readonly AppEvent<PlaneIA> OnPlaneLanded = new();

    public static readonly AppEvent OnGameplayEnter = new();

    /// <summary>The overlay's take-off counter.</summary>
    public static readonly AppEvent<int> OnTakeOffsUpdated = new();

    /// <summary>Passengers departed and remaining; remaining is -1 in an endless mode.</summary>
    public static readonly AppEvent<int, int> OnPassengerTakeoffsUpdated = new();

    public static readonly AppEvent OnExitGameplay = new();

    /// <summary>Airport index from 0, plane index, the plane's present state and what to call on completion.</summary>
    public static readonly AppEvent<int, int, UpgradeState, Action> OnTryPurchaseUpgrade = new();

    public static readonly AppEvent<int, UpgradeState, Action> OnTryPurchaseGoldPlane = new();

    /// <summary>Airport index and plane index of a purchase or upgrade that was paid and saved.</summary>
    public static readonly AppEvent<int, int> OnUpgradePurchased = new();

    public static readonly AppEvent OnNoAdsPurchased = new();

    /// <summary>The new number of survival hearts.</summary>
    public static readonly AppEvent<int> OnSurvivalLifeUpdated = new();

    /// <summary>The old and the new in-game time scale, raised while the old one is still in force.</summary>
    public static readonly AppEvent<float, float> OnFastForwardChanged = new();

    /// <summary>The saved fast-forward energy and the signed change that led to it.</summary>
    public static readonly AppEvent<float, float> OnFastForwardEnergyConsumed = new();

    /// <summary>A payment failed for want of this currency.</summary>
    public static readonly AppEvent<CurrencyType> OnCouldNotAfford = new();

    /// <summary>A store purchase completed.</summary>
    public static readonly AppEvent RefreshOffersAndBadges = new();
}
