namespace Aerolune.Game.Simulation;

/// <summary>A tile where a plane waits for its tank to fill before the player may send it on.</summary>
public sealed class RoadTileRefuel : RoadTile
{
    public required RefuelButton refuelButton { get; init; }

    public override void HideButtons(bool animate)
    {
        base.HideButtons(animate);
        refuelButton.Hide(animate);
    }

    public override void AirplaneWillStopAtSignal(PlaneIA plane)
    {
        base.AirplaneWillStopAtSignal(plane);
        refuelButton.Show();
    }

    public void TakeOffAfterRefuelButtonTapped() => ChooseRoadPath(0);
}
