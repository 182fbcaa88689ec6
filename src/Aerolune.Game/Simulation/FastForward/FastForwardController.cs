/*
 * Polls the pointer each frame and speeds the level up from a press inside the button's ground box
 * until release or until the energy runs out. OnStart must come first: it caches the config,
 * builds the touch box and creates either the usable button or the locked one that offers a video.
 * A null cachedConfig means that no variant is on, and it stops the frame and fixed steps. Energy
 * lives in the saved progress, and its changes are raised as an event that FastForwardBar listens
 * to.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The fast-forward button on the board: while the player holds it, the simulation runs faster.</summary>
public sealed class FastForwardController : Component
{
    const float ButtonHeight = 30;
    const float TouchAreaScale = 1.3f;
    const int EnergyPerRefill = 5;
    const string Placement = "FastForward";

    /// <summary>Marks the button's place; its local scale is the room it takes on the ground.</summary>
    public required Node ffButton { get; init; }
    public Func<Widget> rvButtonPrefab { get; init; } = FastForwardWidgets.VideoButton;
    public Func<Widget> fastForwardButtonPrefab { get; init; } = FastForwardWidgets.Button;
    public int tempDummyFastForwardFee { get; init; } = 100;
    public Bounds _bounds { get; private set; }
    public KVUIObject? uiObject { get; private set; }
    public bool unlocked { get; private set; }
    public bool isFastForwardActive { get; private set; }
    public GameplayConfig? cachedConfig { get; private set; }

    /// <summary>
    /// Only the video variant depends on the airport; free or energy play unlocks every one.
    /// </summary>
    public static bool IsFastForwardUnlockedForCurrentLevel(GameplayConfig config) =>
        config.fastForwardForFree || config.fastForwardForEnergy
        || config.fastForwardForRV && SaveData.PlayerProgress.RVFastForwardUnlockedLevel.Contains(AirportHelper.SelectedAirport);

    public void RVButtonClicked()
    {
        if (!unlocked) TryShowRewardedVideo();
    }

    public void TryShowRewardedVideo() => QuarrowZunda.ShowRewardedVideo(DoUnlockFastforward, Placement);

    public void DoUnlockFastforward(bool didWatchRV)
    {
        // An unfinished video leaves the lock and the locked button as they were.
        if (!didWatchRV) return;
        var airport = AirportHelper.SelectedAirport;
        SaveData.EditProgress(progress => progress.RVFastForwardUnlockedLevel.Add(airport));
        unlocked = true;
        // The replacement is a new widget, so the old one's scale is carried over to keep its size
        // on screen.
        var scale = uiObject?.uiObject.LocalScale;
        GameScreenController.RemoveUIObject(uiObject);
        uiObject = GameScreenController.CreateUIElement(fastForwardButtonPrefab, ffButton.Position, ffButton, ButtonHeight);
        if (scale is { } kept) uiObject.uiObject.LocalScale = kept;
    }

    public bool TryActivateFastForward()
    {
        if (!IsFastForwardConditionsSatisfied()) return false;
        LevelController.EnableFastForward(GameSettings.Instance.FastForwardSpeed);
        BoardSounds.Play(GameSounds.SpeedChange);
        return true;
    }

    public bool HasSufficientFastForwardEnergy() => SaveData.PlayerProgress.FastForwardEnergy > 0;

    /// <summary>
    /// The video variant passes without a look at the lock, because OnFrame has already turned away
    /// a locked airport. In the energy variant an empty store leads straight to a purchase, so a
    /// press can spend coins.
    /// </summary>
    public bool IsFastForwardConditionsSatisfied()
    {
        if (cachedConfig is not { } config) return false;
        if (config.fastForwardForFree || config.fastForwardForRV) return true;
        if (config.fastForwardForEnergy) return HasSufficientFastForwardEnergy() || TryPurchaseFastForwardEnergy();
        return false;
    }

    /// <summary>Buys five seconds of fast forward with coins; nothing happens when the player has too few.</summary>
    public bool TryPurchaseFastForwardEnergy()
    {
        // Having exactly the fee is enough.
        if (SkellanIAPManager.GetSoft() < tempDummyFastForwardFee) return false;
        DataManager.AddSoft(-tempDummyFastForwardFee, AnalyticsHelper.PlacementEnum.FastForward,
            AnalyticsHelper.CurrencyTransactionType.Gameplay, showAnimation: true, Vector2.Zero);
        AddEnergy(EnergyPerRefill);
        return true;
    }

    public void AddEnergy(float delta)
    {
        var total = 0f;
        // The total is read inside the edit, so the event carries the sum that was stored.
        SaveData.EditProgress(progress => total = progress.FastForwardEnergy += delta);
        EventBus.OnFastForwardEnergyConsumed.Raise(total, delta);
    }

    public void AddFiveEnergy() => AddEnergy(EnergyPerRefill);

    protected override void OnStart()
    {
        ffButton.Active = false;
        cachedConfig = GameplayConfig.GetConfig();
        if (!cachedConfig.fastForwardForFree && !cachedConfig.fastForwardForEnergy && !cachedConfig.fastForwardForRV)
        {
            // Clearing the config keeps every later step idle, and no button is created.
            cachedConfig = null;
            return;
        }

        // Abs keeps the box from turning inside out when the marker is mirrored by a negative
        // scale. A marker 4 wide gets a touch box 5.2 wide, reaching 2.6 to each side.
        var room = Vector3.Abs(ffButton.LocalScale);
        _bounds = new Bounds(ffButton.Position, room * TouchAreaScale);
        // Registering the box makes the camera refit, so the button stays in view.
        CameraController.instance?.AddToCameraView(_bounds);
        unlocked = IsFastForwardUnlockedForCurrentLevel(cachedConfig);
        var usable = !cachedConfig.fastForwardForRV || unlocked;
        var template = usable ? fastForwardButtonPrefab : rvButtonPrefab;
        uiObject = GameScreenController.CreateUIElement(template, ffButton.Position, ffButton, ButtonHeight);
        // Only the locked button reacts to taps; the usable one is read from the pointer in
        // OnFrame.
        if (!usable && uiObject.uiObject is Button video) video.Clicked += RVButtonClicked;
        Log.Info($"Fast forward button scale {uiObject.uiObject.LocalScale}");
    }

    protected override void OnFrame()
    {
        if (!unlocked || cachedConfig is not { } config) return;

        var input = App.Current.Input;
        if (input.WasPointerPressed && !isFastForwardActive && Camera.Main is { } camera)
        {
            var point = camera.ScreenToWorld(input.PointerPosition, 0);
            // The point is tested at height 0, so the marker must sit low enough for its box to
            // reach the ground.
            if (_bounds.Contains(point with { Y = 0 })) isFastForwardActive = TryActivateFastForward();
        }

        var outOfEnergy = config.fastForwardForEnergy && SaveData.PlayerProgress.FastForwardEnergy <= 0;
        // Running dry ends the boost even under a held finger, and only a fresh press can start it
        // again.
        if (isFastForwardActive && (!input.IsPointerDown || outOfEnergy))
        {
            isFastForwardActive = false;
            LevelController.DisableFastForward();
        }
    }

    /// <summary>Energy drains in real seconds, however fast the game runs.</summary>
    protected override void OnFixedStep()
    {
        if (!isFastForwardActive || cachedConfig is not { fastForwardForEnergy: true }) return;
        var total = 0f;
        // The last step is cut off at zero, so the stored energy never goes negative here.
        SaveData.EditProgress(progress =>
            total = progress.FastForwardEnergy = Math.Max(0, progress.FastForwardEnergy - Time.FixedDelta));
        // The negative delta tells the bar to shrink its fill and keep its maximum.
        EventBus.OnFastForwardEnergyConsumed.Raise(total, -Time.FixedDelta);
    }

    protected override void OnDestroy()
    {
        // The widget was created through GameScreenController, so it is removed there too.
        GameScreenController.RemoveUIObject(uiObject);
        uiObject = null;
    }
}
