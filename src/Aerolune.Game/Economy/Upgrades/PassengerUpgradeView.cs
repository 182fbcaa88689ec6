namespace Aerolune.Game.Economy;

/// <summary>
/// A plane card's look. This base keeps what the card shows and works out its texts and stamp; a screen subclasses it to
/// put them on its widgets in <see cref="RefreshDisplay"/>.
/// </summary>
public abstract partial class PassengerUpgradeView : Component
{
    public const string StampVisibleHash = "Stamp_Visible";
    public const string StampingHash = "Stamping";

    public float maxStampOffsetRange { get; set; } = 50;
    public float maxStampRotationRange { get; set; } = 10;
    public int currentSeatAmount { get; private set; }
    public UpgradeState previousState { get; private set; }
    public Parameters? Shown { get; private set; }

    public void Setup(Parameters parameters)
    {
        previousState = Shown?.upgradeState ?? parameters.upgradeState;
        Shown = parameters;
        Refresh();
    }

    public void UpdateData(
        UpgradeState state, string name, string previousName, int upgradeCost, int buyCost, int startSeats, int seatIncrement,
        int level, bool canAffordUpgrade, bool canAffordPlane)
    {
        if (Shown is null) return;
        previousState = Shown.upgradeState;
        Shown = Shown with
        {
            upgradeState = state, upgradeName = name, previousUpgradeName = previousName, upgradeCost = upgradeCost,
            buyCost = buyCost, startSeatAmount = startSeats, seatIncrement = seatIncrement, upgradeLevel = level,
            canAffordUpgrade = canAffordUpgrade, canAffordPlane = canAffordPlane,
        };
        Refresh();
    }

    /// <summary>Shows <see cref="Shown"/>; <see cref="currentSeatAmount"/> is already worked out.</summary>
    public abstract void RefreshDisplay();

    void Refresh()
    {
        var shown = Shown!;
        if (!Enum.IsDefined(shown.upgradeState)) throw new ArgumentOutOfRangeException(nameof(Parameters.upgradeState));
        currentSeatAmount = shown.startSeatAmount + shown.seatIncrement * shown.upgradeLevel;
        RefreshDisplay();
    }

    /// <summary>What the card shows.</summary>
    public sealed record Parameters(
        Sprite? upgradeSprite, UpgradeState upgradeState, string upgradeName, bool canAffordUpgrade, bool canAffordPlane,
        int upgradeCost, int seatIncrement, int startSeatAmount, int upgradeLevel, int buyCost, Action? OnClickAction,
        string previousUpgradeName, string airportName, int airportIndex, int upgradeIndex, bool userHasReachedAirport);
}
