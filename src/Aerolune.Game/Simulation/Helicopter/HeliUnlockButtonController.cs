namespace Aerolune.Game.Simulation;

/// <summary>The label of the pad's paid take-off button: how many seats, and what a flight costs.</summary>
public sealed class HeliUnlockButtonController : Component
{
    const string Affordable = "<#FFFFFF>{0}</color>";
    const string TooDear = "<#E33030>{0}</color>";

    public required Widget gemPriceObject { get; init; }
    public required Label gemPriceLabel { get; init; }
    public required Widget freeObject { get; init; }
    public required Label seatCapacity { get; init; }
    public required Image gemIcon { get; init; }
    public int priceInGems { get; private set; }

    public void SetupSeatCapacity(int seats) => seatCapacity.Text = seats.ToString();

    public void SetupForFree()
    {
        freeObject.Active = true;
        gemPriceObject.Active = false;
    }

    public void SetupForGems(int price)
    {
        priceInGems = price;
        freeObject.Active = false;
        gemPriceObject.Active = true;
        UpdateTextLabel();
    }

    /// <summary>A price the player cannot pay is red, with a faded gem.</summary>
    public void UpdateTextLabel()
    {
        var short_ = SkellanIAPManager.GetHard() < priceInGems;
        gemPriceLabel.Text = string.Format(short_ ? TooDear : Affordable, priceInGems);
        gemIcon.Alpha = short_ ? 0.2f : 1;
    }

    public void PurchaseEnded(bool success) => UpdateTextLabel();

    protected override void OnEnable() => ListenWhileEnabled(MyIAPManager.OnPurchaseEnded, PurchaseEnded);
}
