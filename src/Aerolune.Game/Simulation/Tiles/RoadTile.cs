namespace Aerolune.Game.Simulation;

/// <summary>A piece of the road network: its lanes, and the buttons that route a plane waiting at its signal.</summary>
public class RoadTile : Component
{
    /// <summary>The lanes. Take-off buttons and the tower's corridor test use the first.</summary>
    public List<RoadPath> roadPaths { get; init; } = [];

    public bool isRunway { get; init; }

    /// <summary>Holds the tile's <see cref="TakeoffButton"/>s; a tile without one shows no buttons.</summary>
    public Node? buttonsContainer { get; set; }

    public bool includeInCameraView { get; init; } = true;

    /// <summary>The climb-out curve that planes follow after lifting off this runway.</summary>
    public SimplePath? takeOffPath { get; set; }

    /// <summary>The lane chosen last. While it is set, planes take no other lane of this tile.</summary>
    public RoadPath? selectedRoadPath { get; set; }

    /// <summary>The plane that stopped last at this tile's signal.</summary>
    public PlaneIA? _airplaneWaiting { get => field.OrNull(); private set; }

    public AirplaneSpawner? spawner { get; private set; }

    /// <summary>The player's route choice: gives the waiting plane the green light for that lane.</summary>
    public void ChooseRoadPath(int roadPathIndex)
    {
        if (_airplaneWaiting is not { } plane)
        {
            HideButtons(animate: true);
            return;
        }

        selectedRoadPath = roadPaths[roadPathIndex];
        plane.GreenLight(this);
        plane.DidChooseRoadPath(this, selectedRoadPath);
        HideButtons(animate: true);
        AudioManager.DefaultClickSound();
        CharacterIA.OnCharacterPoint?.Invoke();
    }

    public void TakeOffButtonTapped() => ChooseRoadPath(0);

    public void ShowButtons()
    {
        foreach (var button in Buttons())
            button.Show();
    }

    public virtual void HideButtons(bool animate)
    {
        foreach (var button in Buttons())
            button.Hide(animate);
    }

    /// <summary>Called once when a plane stops at this tile's signal.</summary>
    public virtual void AirplaneWillStopAtSignal(PlaneIA plane)
    {
        _airplaneWaiting = plane;
        ShowButtons();
    }

    protected override void OnAwake()
    {
        selectedRoadPath = null;
        HideButtons(animate: false);
        if (isRunway)
            spawner = Node.GetInChildren<AirplaneSpawner>();
    }

    protected override void OnStart()
    {
        if (!includeInCameraView)
            return;

        foreach (var lane in roadPaths)
        {
            if (lane.IsAlive())
                lane.IncludeInCameraView(isRunway ? 10 : 0);
            else
                Log.Info("RoadPath was null! " + Node.Name);
        }
    }

    IEnumerable<TakeoffButton> Buttons() => buttonsContainer is null ? [] : Node.GetAllInChildren<TakeoffButton>();
}
