using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// A plane card of the hangar and of the pre-level popup: the booth picture, the name, the seats, five level pips and one
/// button that buys or upgrades. A locked plane shows its silhouette and what must be bought first; a maxed one its stamp.
/// </summary>
public sealed class PlaneCardView : PassengerUpgradeView
{
    public required Label nameLabel { get; init; }
    public required Image planeImage { get; init; }
    public required Image lockImage { get; init; }
    public required Label seatsLabel { get; init; }
    public required Label conditionLabel { get; init; }
    public required Widget levelPips { get; init; }
    public required ChunkyButton actionButton { get; init; }
    public required Label actionLabel { get; init; }
    public required Widget stampGroup { get; init; }
    public required Image stampImage { get; init; }
    public required Label stampText { get; init; }
    public required IReadOnlyList<Sprite> stampSprites { get; init; }

    /// <summary>Where the stamp sits before its own offset.</summary>
    public Vector2 StampHome { get; init; }

    public override void RefreshDisplay()
    {
        var shown = Shown!;
        var state = shown.upgradeState;
        nameLabel.Text = shown.upgradeName;
        planeImage.Sprite = shown.upgradeSprite ?? new Sprite(Icons.Path(HangarIcons.Plane));
        planeImage.Color = ShowsSilhouette ? Silhouette : Color.White;
        lockImage.Active = state == UpgradeState.Locked;
        conditionLabel.Active = state == UpgradeState.Locked;
        conditionLabel.Text = UnlockConditionText;
        seatsLabel.Active = state != UpgradeState.Locked;
        seatsLabel.Text = state switch
        {
            UpgradeState.Available => StartSeatText,
            UpgradeState.Maxed => MaxSeatText,
            _ => SeatUpgradeText,
        };
        levelPips.Active = state is UpgradeState.Purchased or UpgradeState.Maxed;
        foreach (var (index, pip) in levelPips.Children.OfType<Panel>().Index())
            pip.Color = index < shown.upgradeLevel ? Theme.Go : Theme.Disabled;
        actionButton.Active = state is UpgradeState.Available or UpgradeState.Purchased;
        actionButton.Color = state == UpgradeState.Available ? Theme.Choose : Theme.Go;
        actionLabel.Text = state == UpgradeState.Available ? BuyCostText : UpgradeCostText;
        ShowStamp(state == UpgradeState.Maxed);
    }

    void ShowStamp(bool maxed)
    {
        stampGroup.Active = maxed;
        if (!maxed) return;
        var placement = PlaceStamp(stampSprites.Count);
        stampImage.Angle = placement.Angle;
        stampGroup.AnchoredPosition = StampHome + placement.Offset * 0.3f;
        if (placement.Picture >= 0) stampImage.Sprite = stampSprites[placement.Picture];
        stampText.Text = StampText;
        Stamping.Play(stampGroup, StampAnimation == StampingHash);
    }
}
