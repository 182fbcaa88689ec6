/*
 * Shows one part with its lock and answers taps on the button it sits on. Initialize supplies the
 * part, and until then taps are ignored. A tap on an unlocked part equips it through the
 * AvatarManager, whose change event redraws the icons; a locked one only shakes. While enabled it
 * listens for unlocks, to refresh the lock. Both animations share _activateTween, so Finish runs
 * before either starts.
 */
namespace Aerolune.Game.UI.Avatar;

/// <summary>One part in the avatar panel's picker: a tap wears it, or shakes it when it is locked.</summary>
public sealed class AvatarPartEquipButton : Component
{
    Tween? _activateTween;

    public AvatarPartData? _data { get; private set; }
    public required Image Visual { get; init; }
    public required Widget LockIcon { get; init; }
    public bool _subscribed { get; private set; }
    public bool AnimateClicks { get; set; } = true;
    public float AnimationSelectionScaleRatio { get; set; } = 1.1f;
    public float AnimationSelectionDuration { get; set; } = 0.1f;
    public Ease AnimationSelectionType { get; set; } = Ease.InOutBounce;
    public Vector3 AnimationLockedStrength { get; set; } = new(0, 0, 10);
    public float AnimationLockedDuration { get; set; } = 0.15f;
    public int AnimationLockedVibrato { get; set; } = 20;
    public float AnimationLockedElasticity { get; set; } = 1;

    Widget Face => (Widget)Node;

    public void Initialize(AvatarPartData part)
    {
        _data = part;
        (Visual.Sprite, Visual.Color) = (part.Image, part.Color);
        Subscribe();
        Refresh();
    }

    public void OnAvatarPartUnlocked(AvatarPartData part)
    {
        if (part == _data) Refresh();
    }

    /// <summary>
    /// With no manager the comparison is null != true, so the lock shows.
    /// </summary>
    public void Refresh() => LockIcon.Active = AvatarManager.InstanceOrNull?.IsUnlocked(_data) != true;

    public void OnClicked()
    {
        if (_data is null || AvatarManager.InstanceOrNull is not { } manager) return;
        if (manager.IsUnlocked(_data))
        {
            // Equip returns false for a part already worn; the result is unused, so the tap still
            // animates.
            manager.Equip(_data, sendChangedEvent: true);
            Finish();
            Face.LocalScale = Vector3.One;
            _activateTween = Face.TweenScale(AnimationSelectionScaleRatio, AnimationSelectionDuration)
                .SetEase(AnimationSelectionType)
                .Unscaled().OnComplete(() => Face.LocalScale = Vector3.One);
            return;
        }

        if (!AnimateClicks) return;
        Finish();
        Face.Angle = 0;
        // Shake works from t alone, so the end values 0 and 1 go unused. With the defaults it
        // makes five full swings: about 9.55 at t = 0.05, fading to zero at t = 1.
        _activateTween = Tween.To(this, () => 0f, angle => Face.Angle = angle, 1f, AnimationLockedDuration, (_, _, t) => Shake(t))
            .Unscaled().OnComplete(() => Face.Angle = 0);
    }

    /// <summary>A punch of the rotation: it swings as often as the vibrato says and dies out with the elasticity.</summary>
    float Shake(float t) =>
        AnimationLockedStrength.Z * MathF.Sin(t * MathF.PI * AnimationLockedVibrato / 2) * (1 - t * AnimationLockedElasticity * 0.9f);

    protected override void OnAwake()
    {
        if (Node is Button button) button.Clicked += OnClicked;
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        _subscribed = false;
        AvatarManager.OnAvatarPartUnlocked.Unsubscribe(OnAvatarPartUnlocked);
    }

    protected override void OnDestroy() => _activateTween?.Kill(complete: false);

    void Subscribe()
    {
        // Both OnEnable and Initialize come here, in either order; the flag keeps the handler from
        // being added twice, and OnDisable clears it.
        if (_subscribed) return;
        _subscribed = true;
        AvatarManager.OnAvatarPartUnlocked.Subscribe(OnAvatarPartUnlocked);
    }

    void Finish()
    {
        _activateTween?.Kill(complete: true);
        _activateTween = null;
    }
}
