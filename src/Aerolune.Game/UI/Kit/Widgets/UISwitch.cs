namespace Aerolune.Game.UI.Kit;

/// <summary>A two-state switch whose handle slides between the marks of on and off.</summary>
public sealed class UISwitch : Component
{
    public Node? _handle { get; set; }
    public Node? _positionOn { get; set; }
    public Node? _positionOff { get; set; }
    public float _duration { get; set; } = 0.1f;
    public Ease _ease { get; set; } = Ease.OutQuad;
    public bool _initialState { get; set; }

    bool _state;
    Tween? _tween;

    /// <summary>Raised on every set, also when the state stays the same.</summary>
    public event Action<bool>? OnValueChanged;

    public void SetState(bool state, bool animate)
    {
        _state = state;
        OnValueChanged?.Invoke(state);
        if (_handle is not Widget handle)
        {
            Log.Error($"{Node}: the movable part of a switch must be a widget.");
            return;
        }

        if ((state ? _positionOn : _positionOff) is not { } target) return;
        if (!animate)
        {
            handle.LocalPosition = target.LocalPosition;
            return;
        }

        CleanTween();
        _tween = handle.TweenLocalPosition(target.LocalPosition, _duration).SetEase(_ease).OnComplete(() => _tween = null);
    }

    public bool GetState() => _state;

    public void SwitchState(bool animate) => SetState(!_state, animate);

    /// <summary>For the switch's button.</summary>
    public void OnSwitchClicked() => SwitchState(animate: true);

    /// <summary>Finishes a running slide at once.</summary>
    public void CleanTween()
    {
        var tween = _tween;
        _tween = null;
        tween?.Kill(complete: true);
    }

    protected override void OnAwake() => SetState(_initialState, animate: true);

    protected override void OnDisable() => CleanTween();
}
