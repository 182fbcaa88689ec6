/*
 * Runs the bonus flight as a state machine that OnFrame drives on unscaled time. BeginFlight fixes
 * the hidden crash point and leaves Idle, Fly turns Forward into Up after forwardDuration and
 * grows the multiplier during the climb, and the flight ends in Land or StartEmergency, whichever
 * comes first. Either end opens a popup whose OnHide is CompleteLevel; the crash popup is also
 * given ResetFlight, which puts back the pose OnStart captured. The label text is chosen from
 * currentState, so the state must change before UpdateUI is called.
 */
using Aerolune.Game.UI.FlyAway;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.Flow;

/// <summary>
/// The fly-away game: the plane rolls down the runway, climbs, and its payout multiplier grows until the player lands
/// or a hidden crash point is reached. It runs on real time, since the won level stays paused beneath it.
/// </summary>
public sealed partial class FlyScene : Component
{
    public const float ForwardSpeedLerpFactor = 1.5f, ClimbLerpFactor = 2, PitchSmoothTime = 0.6f, MultiplierGainRate = 0.15f;
    public const float EmergencyTargetPitch = 60, EmergencyTargetRoll = -30, EmergencyPitchLerp = 2, EmergencyRollLerp = 1.5f;
    public const float TiltUpPitch = -25, MusicRestartDelay = 0.5f;

    static readonly AppLocal<bool> watchedAd = new();
    static readonly Color Crashed = Color.Hex(0xFF5A4E), Landed = Color.Hex(0x6BE37A);

    /// <summary>
    /// Captured once in OnStart, so planeRoot must be set and placed before then for ResetFlight to
    /// restore it.
    /// </summary>
    Vector3 startPosition;
    Quaternion startRotation, targetRootRotation;
    float modelPitch, modelRoll, pulseClock;
    Routine? crashPopup, musicRestart;

    /// <summary>A video or a skip-it was used in the game; the next return home skips its interstitial.</summary>
    public static bool HasWatchedAd { get => watchedAd.Value; set => watchedAd.Value = value; }

    public float speed { get; set; } = 15;
    public float climbSpeed { get; set; } = 8;
    public float forwardDuration { get; set; } = 2;
    public float rotationSpeed { get; set; } = 2;
    public float crashGravity { get; set; } = 20;
    public float crashDrag { get; set; } = 0.5f;
    public float crashPopupDelay { get; set; } = 1;
    /// <summary>
    /// The climb clamps the multiplier here, so a crash point above this value would never be
    /// reached.
    /// </summary>
    public float maxMultiplier { get; set; } = 100;
    public float minimumCrashThreshold { get; set; } = 1.75f;
    public float buttonPulseScale { get; set; } = 1.08f;
    /// <summary>
    /// Seconds for one swing in one direction; Pulse divides by it, so it must be above zero.
    /// </summary>
    public float buttonPulseDuration { get; set; } = 0.6f;

    /// <summary>Swings of the pulse there and back; −1 pulses for as long as the button is shown.</summary>
    public int buttonPulseLoops { get; set; } = -1;
    public Ease buttonPulseEase { get; set; } = Ease.InOutSine;
    /// <summary>
    /// Should have length 1, since its length scales the speed. The plane's heading is derived from
    /// it only in OnStart, so a later change alters the path but not the heading.
    /// </summary>
    public Vector3 worldForward { get; set; } = Vector3.UnitX;

    public Node? planeRoot { get; set; }
    public Node? planeModel { get; set; }
    public CameraFollow? cameraFollow { get; set; }
    public Camera? flyCamera { get; set; }
    public Button? startButton { get; set; }
    public Button? landButton { get; set; }
    public Label? statusText { get; set; }
    public List<ParticleEmitter> propellerParticles { get; set; } = [];

    public FlightState currentState { get; private set; }
    public float _multiplier { get; private set; } = 1;
    public float _timer { get; private set; }
    public float _baseReward { get; private set; }
    public float _targetCrashMultiplier { get; private set; }
    /// <summary>
    /// The floor for the next crash point, drawn in OnStart and ResetFlight and used by
    /// BeginFlight. With the threshold at 1.75 it lies between about 1.76 and 1.95.
    /// </summary>
    public float _currentMinimum { get; private set; }
    public float _activeForwardSpeed { get; private set; }
    public float _currentLiftVelocity { get; private set; }
    public float _currentCrashVerticalSpeed { get; private set; }
    public float _currentForwardSpeed { get; private set; }
    /// <summary>
    /// A field rather than a property because HandleVisualTilt passes it by ref.
    /// </summary>
    public float _currentPitchVelocity;

    /// <summary>The payout of a landing now: the reward times the multiplier, halves to even.</summary>
    public int Payout => (int)MathF.Round(_baseReward * _multiplier, MidpointRounding.ToEven);

    public void SetBaseReward(float reward)
    {
        _baseReward = reward;
        UpdateUI();
    }

    public void BeginFlight()
    {
        // A second click during a flight must not redraw the crash point or restart the
        // multiplier.
        if (currentState != FlightState.Idle) return;
        // Settled before the plane moves. A draw of r = 0.6 gives floor(99.4 / 0.4) / 100 = 2.48,
        // which the climb reaches after about 9.9 seconds at 0.15 a second.
        _targetCrashMultiplier = CalculateCrashPoint(Rng.Rules, _currentMinimum);
        (_currentLiftVelocity, _activeForwardSpeed) = (0, 0);
        currentState = FlightState.Forward;
        (_multiplier, _timer) = (1, 0);
        ShowButtons(start: false, land: true);
        Propellers(play: true);
        UpdateUI();
    }

    public void Land()
    {
        // Once the crash has begun or a landing is paid, a late click must not open another
        // payout. Landing while still in Forward pays the plain base reward, as the multiplier is
        // still 1.
        if (currentState is FlightState.Emergency or FlightState.Landed) return;
        currentState = FlightState.Landed;
        var payout = Payout;
        UpdateUI();
        ShowButtons(start: false, land: false);
        PopupManager.GetPopup<VictoryLandPopup>().ShowPopup(new VictoryLandPopup.Parameters
        {
            skipAdReward = _baseReward,
            earntCoins = payout,
            descriptionLabel = LocalizationDatabaseUtility.GetLocalizedValue("safeLanding", "Nice landing!\nYou earned {0} coins."),
            OnHide = CompleteLevel,
        }, false);
        Enabled = false;
        planeRoot?.Active = false;
    }

    /// <summary>
    /// Makes the scene ready for another flight with the same base reward and a newly drawn
    /// minimum. The crash speeds are not cleared here because StartEmergency sets them itself.
    /// </summary>
    public void ResetFlight()
    {
        _currentMinimum = DrawMinimum(Rng.Rules, minimumCrashThreshold);
        crashPopup?.Stop();
        // Two resets within the restart delay would otherwise start the theme twice.
        musicRestart?.Stop();
        currentState = FlightState.Idle;
        (_currentLiftVelocity, _activeForwardSpeed, _multiplier, _timer) = (0, 0, 1, 0);
        if (planeRoot is not null)
        {
            planeRoot.Position = startPosition;
            planeRoot.Rotation = startRotation;
            planeRoot.Active = true;
        }

        (modelPitch, modelRoll, _currentPitchVelocity) = (0, 0, 0);
        ApplyModelAngles();
        ShowButtons(start: true, land: false);
        Propellers(play: false, clear: true);
        // StartEmergency switched following off, so it is switched on again here. The snap reads
        // the target's position at once and therefore comes after the plane has been put back.
        cameraFollow?.StartFollowing(snap: true);
        Enabled = true;
        UpdateUI();
        musicRestart = After(MusicRestartDelay, () => AudioManager.InstanceOrNull?.StartLevelTheme(false), realTime: true);
    }

    /// <summary>
    /// Reached from the landing and the crash popup alike, so the game flow moves on to the next
    /// level after either outcome.
    /// </summary>
    public void CompleteLevel()
    {
        flyCamera?.Enabled = false;
        KVGameManager.InstanceOrNull?.CompleteLevel();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        _currentMinimum = DrawMinimum(Rng.Rules, minimumCrashThreshold);
        if (planeRoot is not null) (startPosition, startRotation) = (planeRoot.Position, planeRoot.Rotation);
        targetRootRotation = Rotations.Look(worldForward);
        startButton?.Clicked += BeginFlight;
        landButton?.Clicked += Land;
        ShowButtons(start: true, land: false);
        Propellers(play: false);
        UpdateUI();
        cameraFollow?.StartFollowing(snap: true);
        AudioManager.InstanceOrNull?.StopCurrentPlayingMusic();
        AudioManager.InstanceOrNull?.StartLevelTheme(false);
    }

    protected override void OnFrame()
    {
        var dt = Time.UnscaledDelta;
        Pulse(dt);
        if (currentState is FlightState.Forward or FlightState.Up or FlightState.Emergency) Fly(dt);
        // Follows last, so the camera aims at the position the plane reached in this frame.
        cameraFollow?.Follow(dt);
    }

    void Fly(float dt)
    {
        if (currentState == FlightState.Emergency)
        {
            HandleEmergencyMovement(dt);
            return;
        }

        _timer += dt;
        // Without a plane only the timer runs: the state stays Forward and no crash can come.
        if (planeRoot is null) return;
        planeRoot.Rotation = Quaternion.Slerp(planeRoot.Rotation, targetRootRotation, Math.Clamp(dt * rotationSpeed, 0, 1));
        // Closes a share of the gap to full speed each frame: at dt 0.02 the first step is 0.03 ×
        // 15 = 0.45. The cap at 1 keeps a long frame from overshooting.
        _activeForwardSpeed += MathF.Min(1, ForwardSpeedLerpFactor * dt) * (speed - _activeForwardSpeed);
        var step = worldForward * dt * _activeForwardSpeed;
        if (currentState == FlightState.Forward)
        {
            planeRoot.Position += step;
            HandleVisualTilt(0, dt);
            UpdateUI();
            // Tested after the move, so lift and multiplier growth begin on the next frame.
            if (_timer >= forwardDuration) currentState = FlightState.Up;
            return;
        }

        _currentLiftVelocity += MathF.Min(1, ClimbLerpFactor * dt) * (climbSpeed - _currentLiftVelocity);
        planeRoot.Position += step + Vector3.UnitY * dt * _currentLiftVelocity;
        HandleVisualTilt(TiltUpPitch, dt);
        _multiplier = Math.Clamp(_multiplier + MultiplierGainRate * dt, 1, maxMultiplier);
        UpdateUI();
        // Only the climb tests for the crash, so the runway roll cannot end in one.
        if (_multiplier >= _targetCrashMultiplier) StartEmergency();
    }

    void StartEmergency()
    {
        // The last step may have passed the crash point, for example 2.481 against 2.48; the exact
        // value is put back.
        _multiplier = _targetCrashMultiplier;
        currentState = FlightState.Emergency;
        // The camera stays where it is while the plane drops away from it.
        cameraFollow?.StopFollowing();
        ShowButtons(start: false, land: false);
        Propellers(play: false);
        (_currentCrashVerticalSpeed, _currentForwardSpeed) = (0, _activeForwardSpeed);
        UpdateUI();
        crashPopup = After(crashPopupDelay, ShowCrashPopup, realTime: true);
    }

    /// <summary>
    /// Lets the plane fall with growing speed while drag eats its forward speed. There is no ground
    /// test, so the fall goes on beneath the popup until the flight is reset or the scene is
    /// destroyed.
    /// </summary>
    void HandleEmergencyMovement(float dt)
    {
        _currentCrashVerticalSpeed += crashGravity * dt;
        _currentForwardSpeed -= MathF.Min(1, crashDrag * dt) * _currentForwardSpeed;
        planeRoot?.Position += (-Vector3.UnitY * _currentCrashVerticalSpeed + worldForward * _currentForwardSpeed) * dt;
        modelPitch += MathF.Min(1, EmergencyPitchLerp * dt) * MathX.DeltaAngle(modelPitch, EmergencyTargetPitch);
        modelRoll += MathF.Min(1, EmergencyRollLerp * dt) * MathX.DeltaAngle(modelRoll, EmergencyTargetRoll);
        ApplyModelAngles();
    }

    /// <summary>Smooth damping of the model's pitch toward a target over the shortest angle.</summary>
    void HandleVisualTilt(float target, float dt)
    {
        // Restates the target as the equivalent angle nearest the current pitch: from 350 towards
        // 0 the goal becomes 360, a turn of 10 instead of 350.
        var goal = modelPitch + MathX.DeltaAngle(modelPitch, target);
        modelPitch = SmoothDamp(modelPitch, goal, ref _currentPitchVelocity, PitchSmoothTime, dt);
        ApplyModelAngles();
    }

    /// <summary>
    /// Passes the base reward without the multiplier, so a crash forfeits only what the flight had
    /// added.
    /// </summary>
    void ShowCrashPopup() => PopupManager.GetPopup<FailFlyPopup>().ShowPopup(new FailFlyPopup.Parameters
    {
        payoutCoins = _baseReward,
        OnHide = CompleteLevel,
        ResetFlyScene = ResetFlight,
    }, false);

    void Propellers(bool play, bool clear = false)
    {
        foreach (var emitter in propellerParticles)
            if (play) emitter.Play();
            else emitter.Stop(clear);
    }

    /// <summary>
    /// Tilt goes on the model's local rotation, leaving planeRoot's rotation free for the heading.
    /// </summary>
    void ApplyModelAngles() => planeModel?.LocalRotation = Rotations.Euler(modelPitch, 0, modelRoll);

    void ShowButtons(bool start, bool land)
    {
        startButton?.Active = start;
        landButton?.Active = land;
        // Restarts the pulse and restores both sizes, since Pulse skips inactive buttons and one
        // hidden in mid-swing would return enlarged.
        pulseClock = 0;
        startButton?.LocalScale = Vector3.One;
        landButton?.LocalScale = Vector3.One;
    }

    /// <summary>The shown button breathes in and out, easing in and out, for as long as it is shown.</summary>
    void Pulse(float dt)
    {
        pulseClock += dt;
        // Holding the clock ends the pulse. An even count of swings rests at normal size, an odd
        // one at buttonPulseScale, and zero never pulses.
        if (buttonPulseLoops >= 0) pulseClock = MathF.Min(pulseClock, buttonPulseLoops * buttonPulseDuration);
        // Folds time into a there-and-back wave: 0.9 seconds at a duration of 0.6 gives phase 1.5
        // and t 0.5, halfway back.
        var phase = pulseClock / buttonPulseDuration % 2;
        var t = phase <= 1 ? phase : 2 - phase;
        var scale = 1 + (buttonPulseScale - 1) * Easing.Evaluate(buttonPulseEase, t);
        foreach (var button in new[] { startButton, landButton })
            if (button is { Active: true }) button.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>The label draws plain text: a colour wrap becomes the label's colour.</summary>
    void UpdateUI()
    {
        if (statusText is null) return;
        var text = StatusText();
        var colour = Color.White;
        if (text.StartsWith("<color=", StringComparison.Ordinal) && text.EndsWith("</color>", StringComparison.Ordinal))
        {
            var close = text.IndexOf('>', StringComparison.Ordinal);
            // The opening "<color=" takes 7 characters and the closing tag 8, hence the slice
            // bounds. A name other than "red" gets the landed colour.
            colour = text[7..close] == "red" ? Crashed : Landed;
            text = text[(close + 1)..^8];
        }

        statusText.Text = text;
        statusText.Color = colour;
    }

    public string StatusText() => currentState switch
    {
        FlightState.Idle => Format("flyStartCoins", "Starting Coins: {0}", RoundEven(_baseReward)),
        FlightState.Forward or FlightState.Up =>
            Format("flyRunningStatus", "Multiplier: {0:F2}x\nValue: {1} coins", _multiplier, Payout),
        FlightState.Emergency => WrapColor(Format("flyCrashedStatus", "CRASHED @ {0:F2}x", _targetCrashMultiplier), "red"),
        _ => WrapColor(Format("flyLandedStatus", "Landed\nEarned: {0} coins", Payout), "green"),
    };

    /// <summary>
    /// Empty text stays unwrapped, so UpdateUI draws it as plain white text.
    /// </summary>
    public static string WrapColor(string text, string colour) =>
        string.IsNullOrEmpty(text) ? text : "<color=" + colour + ">" + text + "</color>";

    /// <summary>
    /// Translations may use only the placeholders supplied here, since string.Format throws on an
    /// index beyond the values. The invariant culture keeps the decimal point a dot.
    /// </summary>
    static string Format(string key, string fallback, params object[] values) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, LocalizationDatabaseUtility.GetLocalizedValue(key, fallback), values);

    static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Eases a value towards its target like a critically damped spring; CameraFollow uses it for
    /// each axis. The caller must keep velocity between frames. From 0 towards −25 with smoothTime
    /// 0.6 and dt 0.02, the first call returns about −0.05 and leaves velocity near −5.2.
    /// </summary>
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below finite when the smoothing time is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        // A cheap approximation of e^−x that stays between 0 and 1 for positive x, so long frames
        // remain stable.
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
