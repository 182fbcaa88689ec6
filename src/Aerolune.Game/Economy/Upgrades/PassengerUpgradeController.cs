/*
 * Joins a plane card's model to its view and carries a click to the purchase. Setup hands the view
 * the model's values, what the present balance can pay and the click handler. A click opens the
 * shop when the price of the present state is not covered; otherwise it raises
 * OnTryPurchaseUpgrade with a callback. That callback picks the sound and particles from the
 * refreshed model and the state noted before the click. The coins themselves are not spent here.
 */
namespace Aerolune.Game.Economy;

/// <summary>A plane card's behaviour: it asks for a purchase it can pay, or opens the shop, and celebrates the result.</summary>
public sealed class PassengerUpgradeController : Component
{
    const float SecondPlayDelay = 0.15f;

    /// <summary>
    /// Noted before the purchase event, because the model already holds the new state when
    /// OnUpgradeDone runs. Without it, a plane just bought and one just upgraded would both look
    /// Purchased.
    /// </summary>
    UpgradeState stateBeforeClick;

    public PassengerUpgradeModel? model { get; private set; }
    public PassengerUpgradeView? view { get; set; }

    /// <summary>Opens the shop and calls back when it closes.</summary>
    public Action<Action>? shopMenuOpener { get; set; }

    public OneShotSoundEffect? upgradeSoundEffect { get; set; }
    public ParticleEmitter? upgradeParty { get; set; }
    public ParticleEmitter? unlockedParty { get; set; }
    public ParticleEmitter? maxedOutParty { get; set; }

    public void Setup(PassengerUpgradeModel upgradeModel)
    {
        model = upgradeModel;
        // An assigned view takes precedence over the one on the node. With neither, the model is
        // kept and nothing is drawn.
        view ??= Node.Get<PassengerUpgradeView>();
        // What can be afforded is worked out once, here; the card does not follow later changes of
        // the balance until Setup or UpdateData runs again.
        view?.Setup(new PassengerUpgradeView.Parameters(
            model.UpgradeSprite, model.UpgradeState, model.UpgradeName, DataManager.Soft >= model.UpgradeCost,
            DataManager.Soft >= model.BuyCost, model.UpgradeCost, model.SeatIncrement, model.StartSeatAmount, model.UpgradeLevel,
            model.BuyCost, OnClickUpgradeButton, model.PreviousUpgradeName, model.AirportName, model.AirportIndex,
            model.UpgradeIndex, UpgradeManager.IsReached(model.AirportIndex)));
    }

    /// <summary>
    /// Changes the existing model in place, so whoever holds it sees the new values, and then
    /// redraws the view. The indexes, the sprite and the airport name stay as Setup left them.
    /// </summary>
    public void UpdateData(
        UpgradeState state, string name, string previousName, int buyCost, int upgradeCost, int startSeats, int seatIncrement,
        int level)
    {
        if (model is null) return;
        (model.UpgradeState, model.UpgradeName, model.PreviousUpgradeName) = (state, name, previousName);
        (model.BuyCost, model.UpgradeCost, model.StartSeatAmount, model.SeatIncrement, model.UpgradeLevel) =
            (buyCost, upgradeCost, startSeats, seatIncrement, level);
        // The view takes the upgrade cost before the buy cost, the reverse of this method's order.
        // Both are integers, so a swap would compile unnoticed.
        view?.UpdateData(state, name, previousName, upgradeCost, buyCost, startSeats, seatIncrement, level,
            DataManager.Soft >= upgradeCost, DataManager.Soft >= buyCost);
    }

    public bool IsFullyUpgraded() => model?.UpgradeState == UpgradeState.Maxed;

    public UpgradeState GetUpgradeState() => model?.UpgradeState ?? UpgradeState.Locked;

    /// <summary>
    /// The state selects the price: the upgrade cost for an owned plane, the buy cost for one on
    /// sale. Locked, Maxed and a missing model give false, whatever the balance.
    /// </summary>
    public bool CanAffordModel() => model switch
    {
        { UpgradeState: UpgradeState.Purchased } => DataManager.Soft >= model.UpgradeCost,
        { UpgradeState: UpgradeState.Available } => DataManager.Soft >= model.BuyCost,
        _ => false,
    };

    public void OnClickUpgradeButton()
    {
        if (model is null) return;
        if (!CanAffordModel())
        {
            ShowShopPopup();
            return;
        }

        stateBeforeClick = model.UpgradeState;
        EventBus.OnTryPurchaseUpgrade.Raise(model.AirportIndex, model.UpgradeIndex, model.UpgradeState, OnUpgradeDone);
    }

    /// <summary>
    /// When the shop closes, the same model is set up again, so that the card compares its prices
    /// with the new balance. Without an opener nothing happens.
    /// </summary>
    public void ShowShopPopup() => shopMenuOpener?.Invoke(() =>
    {
        if (model is not null) Setup(model);
    });

    /// <summary>The pitches of the upgrade sound for the level reached; two plays when the plane was bought or maxed.</summary>
    public static float[] UpgradePitches(int level) => level switch
    {
        1 => [1],
        2 => [1.2599f],
        3 => [1.4983f],
        4 => [2.0f],
        _ => [1, 2],
    };

    /// <summary>Runs after the purchase listeners have refreshed the model.</summary>
    void OnUpgradeDone()
    {
        if (model is null) return;
        PlaySound(UpgradePitches(model.UpgradeLevel));
        // Purchased covers two cases: coming from Available the plane was just bought, otherwise
        // it gained a level. Locked and Available play no particles.
        var party = model.UpgradeState switch
        {
            UpgradeState.Purchased => stateBeforeClick == UpgradeState.Available ? unlockedParty : upgradeParty,
            UpgradeState.Maxed => maxedOutParty,
            _ => null,
        };
        party?.Play();
    }

    /// <summary>
    /// Expects at least one pitch and plays no more than two, the second after SecondPlayDelay.
    /// Level 3 gives one play at 1.4983; level 0 or 5 gives pitch 1 and then 2.
    /// </summary>
    void PlaySound(float[] pitches)
    {
        if (upgradeSoundEffect is not { } sound) return;
        if (pitches.Length == 1) Log.Info($"OnClickUpgradeButton pitch:{pitches[0]}");
        AudioManager.PlaySoundEffect(sound, null, pitches[0]);
        if (pitches.Length > 1) After(SecondPlayDelay, () => AudioManager.PlaySoundEffect(sound, null, pitches[1]));
    }
}
