/*
 * Runs the cycle of one pad: spawn a helicopter, let the player launch it, offer the gates and
 * time the next one. Both launch buttons call TakeOffButtonTapped, which takes the gems, adds the
 * landing buttons and starts the helicopter. Tapping a landing button sends it to that gate and
 * lets go of it, and OnFrame spawns another once nextSpawnTime has passed. If no gate is tapped in
 * time, the helicopter calls TakeOffCancelled and, once down, HelicopterIsReadyToTakeOff;
 * currentTakeOffIsPaidFor stays set meanwhile, so the next try is free.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The helicopter pad: its take-off buttons, the landing buttons over the gates and the next helicopter.</summary>
public sealed class HelicopterPadController : Component
{
    const float ButtonHeight = 30;
    const float Tempo = 1.5f;
    const int LastLevelWithoutPad = 3;
    const int FirstAirportFreeSeats = 15;
    const string EditorScene = "LevelEditor";

    /// <summary>
    /// Null is what lets OnFrame spawn the next one; LandButtonTapped clears it after handing over
    /// the gate.
    /// </summary>
    public HelicopterController? helicopter { get => field.OrNull(); private set; }
    public float waitFirstSpawn { get; init; }
    public float spawnInterval { get; init; } = 20;
    public Func<Widget> unlockButtonPrefab { get; init; } = HelicopterWidgets.UnlockButton;
    public Func<Widget> takeOffButtonPrefab { get; init; } = HelicopterWidgets.TakeOffButton;
    public Func<Widget> landButtonPrefab { get; init; } = HelicopterWidgets.LandButton;
    public Func<Node> helicopterPrefab { get; init; } = HelicopterTemplates.Helicopter;
    public Node? greenPad { get; init; }
    public Node? greyPad { get; init; }
    public required Node unlockButtonPosition { get; init; }
    public KVUIObject? unlockButtonUIObject { get; private set; }
    public KVUIObject? takeOffButtonUIObject { get; private set; }
    public Button? unlockButton { get; private set; }
    public Button? takeOffButton { get; private set; }
    public List<KVUIObject> landingButtons { get; } = [];
    public Action? m_OnClick { get; set; }
    public float nextSpawnTime { get; private set; }
    public bool readyForTakeOff { get; private set; }
    public bool hasUnlockButton { get; init; } = true;
    public bool currentTakeOffIsPaidFor { get; private set; }
    public HeliUnlockButtonController? unlockButtonController { get; private set; }
    public int priceInGems { get; private set; }
    public int seatCapacity { get; private set; }

    /// <summary>Whether pads work in this run: only where the remote switch is on, or in the level editor.</summary>
    public static bool PadsAreConsidered() =>
        GameplayConfigB.GetConfig().helicopters || SceneManager.ActiveScene.Name == EditorScene;

    public void SpawnHelicopter(bool startFromPad)
    {
        var node = helicopterPrefab();
        node.Position = Node.Position;
        node.Rotation = Quaternion.Identity;
        (Node.Parent ?? Node).Add(node);
        var livery = AirportHelper.GetCurrentAirportInfo().AirportData.airplaneColorConfig;
        node.GetInChildren<AirplaneRecolor>()?.SetupAirplaneColor(livery);
        helicopter = node.Get<HelicopterController>()!;
        if (startFromPad) helicopter.SpawnOnGround(HelicopterIsReadyToTakeOff, TakeOffCancelled);
        else helicopter.SpawnInFromOutside(HelicopterIsReadyToTakeOff, TakeOffCancelled);
        // One that starts on the pad can be launched at once; one that flies in must land first,
        // and its ready callback sets this.
        readyForTakeOff = startFromPad;
    }

    /// <summary>
    /// With an unlock button the pad stays grey and the button alone shows that a launch is
    /// possible; without one, the green and grey pads swap.
    /// </summary>
    public void MakePadGreenAndClickable(bool clickable)
    {
        if (hasUnlockButton)
        {
            greenPad?.Active = false;
            greyPad?.Active = true;
            unlockButtonUIObject?.Show(clickable);
            return;
        }

        greenPad?.Active = clickable;
        greyPad?.Active = !clickable;
    }

    public void UpdateUnlockButton()
    {
        if (unlockButtonController is not { } label) return;
        label.SetupSeatCapacity(seatCapacity);
        if (priceInGems == 0 || currentTakeOffIsPaidFor) label.SetupForFree();
        else label.SetupForGems(priceInGems);
    }

    public void HelicopterIsReadyToTakeOff()
    {
        unlockButtonUIObject?.Show(true);
        takeOffButtonUIObject?.Show(true);
        MakePadGreenAndClickable(true);
        readyForTakeOff = true;
    }

    /// <summary>
    /// Runs as the helicopter starts back down, so no gate can be picked during the descent. The
    /// launch buttons return when it has landed.
    /// </summary>
    public void TakeOffCancelled()
    {
        RemoveLandingButtons();
        readyForTakeOff = false;
    }

    public void TakeOffButtonTapped()
    {
        // The first tap clears readyForTakeOff below, so a second one, on either button, cannot
        // charge again.
        if (!readyForTakeOff || helicopter is not { } flying) return;
        if (!currentTakeOffIsPaidFor && priceInGems > 0)
        {
            var balance = SkellanIAPManager.GetHard();
            // With 5 gems and a price of 10 this raises the event and returns with nothing
            // changed, so the player can try again.
            if (balance < priceInGems)
            {
                Log.Info(string.Format("Can't afford upgrade. {0}/{1}", balance, priceInGems));
                EventBus.OnCouldNotAfford.Raise(CurrencyType.Gems);
                return;
            }

            SkellanIAPManager.SpendHard(priceInGems, AnalyticsHelper.PlacementEnum.Helicopter);
        }

        currentTakeOffIsPaidFor = true;
        UpdateUnlockButton();
        AddLandingButtons();
        unlockButtonUIObject?.Show(false);
        takeOffButtonUIObject?.Show(false);
        MakePadGreenAndClickable(false);
        readyForTakeOff = false;
        flying.TakeOff();
        // Must follow TakeOff, which sets WaitClick and would overwrite the state set by FlyAway.
        // With no gate to offer, there is no tap to wait for.
        if (landingButtons.Count == 0) flying.FlyAway();
    }

    public void LandButtonTapped(RoadTilePassengerOnboarding tile)
    {
        helicopter?.FlyToTile(tile);
        RemoveLandingButtons();
        // The default interval of 20 gives 17 seconds from now.
        nextSpawnTime = Time.Elapsed + spawnInterval - 3;
        helicopter = null;
        currentTakeOffIsPaidFor = false;
        UpdateUnlockButton();
    }

    public void RemoveLandingButtons()
    {
        foreach (var button in landingButtons) GameScreenController.RemoveUIObject(button);
        landingButtons.Clear();
    }

    public void FastForwardChanged(float oldTimeScale, float newTimeScale)
    {
        var now = Time.Elapsed;
        // Only the time still to run is rescaled: with 12 seconds left, going from speed 1 to 2
        // leaves 12 * 1 / 2 = 6. The speeds come from the arguments because the event is raised
        // before ingameTimeScale changes. The new speed must not be zero.
        nextSpawnTime = now + (nextSpawnTime - now) * oldTimeScale / newTimeScale;
    }

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnFastForwardChanged, FastForwardChanged);

    protected override void OnStart()
    {
        // Level 3 is the last that switches its pad off here, before a button or helicopter is
        // made.
        if (!PadsAreConsidered() || AirportHelper.selectedLevel <= LastLevelWithoutPad)
        {
            Node.Active = false;
            return;
        }

        CameraController.instance?.AddToCameraView(new Bounds(Node.Position, new Vector3(36, 0, 36)));
        priceInGems = GameplayConfigB.GetConfig().helicopterPriceInGems;
        seatCapacity = AirportHelper.GetCurrentAirportInfo().AirportPriceData.HelicopterSeatCapacity;
        // Airport 1 launches for free and shows 15 seats. This comes before CreateUnlockButton,
        // which puts both values on the label.
        if (AirportHelper.SelectedAirport == 1) (priceInGems, seatCapacity) = (0, FirstAirportFreeSeats);

        unlockButtonPosition.Active = false;
        if (hasUnlockButton) CreateUnlockButton();
        takeOffButtonUIObject = GameScreenController.CreateUIElement(takeOffButtonPrefab, Node.Position, null, ButtonHeight);
        takeOffButton = (Button)takeOffButtonUIObject.uiObject;
        takeOffButton.Clicked += TakeOffButtonTapped;

        if (waitFirstSpawn <= 0)
        {
            SpawnHelicopter(true);
            MakePadGreenAndClickable(true);
            return;
        }

        // A wait of 30 gives 30 / 1 / 1.5 = 20 seconds at normal speed. Until then helicopter is
        // null, and the first one flies in from outside.
        nextSpawnTime = Time.Elapsed + waitFirstSpawn / LevelController.ingameTimeScale / Tempo;
        takeOffButtonUIObject.Show(false);
        MakePadGreenAndClickable(false);
    }

    protected override void OnFrame()
    {
        if (helicopter is null && Time.Elapsed > nextSpawnTime)
            SpawnHelicopter(false);
    }

    protected override void OnDestroy()
    {
        GameScreenController.RemoveUIObject(unlockButtonUIObject);
        GameScreenController.RemoveUIObject(takeOffButtonUIObject);
        RemoveLandingButtons();
    }

    void CreateUnlockButton()
    {
        var place = unlockButtonPosition.Position;
        unlockButtonUIObject = GameScreenController.CreateUIElement(unlockButtonPrefab, place, null, ButtonHeight);
        unlockButton = (Button)unlockButtonUIObject.uiObject;
        unlockButton.Clicked += TakeOffButtonTapped;
        unlockButtonController = unlockButton.Get<HeliUnlockButtonController>();
        UpdateUnlockButton();
        unlockButtonController?.SetupSeatCapacity(seatCapacity);
    }

    /// <summary>
    /// Offers the gates that have passengers and are not occupied, so the list can stay empty, as
    /// it does without a level manager. Each button's handler keeps the tile of its own loop pass.
    /// </summary>
    void AddLandingButtons()
    {
        var scale = takeOffButton?.LocalScale ?? Vector3.One;
        foreach (var tile in LevelManager.InstanceOrNull?.GetOnboardingPlaces ?? [])
        {
            if (!tile.HasPassengers() || tile.IsOccupied()) continue;
            var element = GameScreenController.CreateUIElement(landButtonPrefab, tile.Node.Position, null, ButtonHeight);
            element.uiObject.LocalScale = scale;
            ((Button)element.uiObject).Clicked += () => LandButtonTapped(tile);
            landingButtons.Add(element);
        }
    }
}
