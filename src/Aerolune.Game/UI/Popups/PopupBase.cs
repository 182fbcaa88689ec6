namespace Aerolune.Game.UI.Popups;

/// <summary>
/// The root component of every popup. A popup is a copy of a template, made on the popup canvas; it fades and scales in,
/// and on hiding fades and scales out, raises <see cref="OnHide"/> and destroys itself. Its animations run on real time,
/// so they play while the game is paused.
/// </summary>
public abstract partial class PopupBase : Component
{
    Tween? _backgroundTween, _popupAlphaTween, _popupScaleTween;
    bool hidden;
    int videosAwaited;

    /// <summary>The name that the named lookup of the popup manager matches.</summary>
    public string popupName { get; set; } = "none";

    /// <summary>The dialog panel, whose opacity and scale are animated.</summary>
    public Widget? _popup { get; set; }

    /// <summary>The dimming behind the panel, whose opacity is animated.</summary>
    public Widget? _background { get; set; }

    public PopupAnimSettings showAnimSettings { get; set; } = new(0.3f, Ease.OutBack);
    public PopupAnimSettings hideAnimSettings { get; set; } = new(0.3f, Ease.InBack);

    // PENDING(AudioManager): type it as OneShotSoundEffect and play it through AudioManager.PlaySoundEffect in Show.
    public object? openPopupSFX { get; set; }

    /// <summary>The ribbon's label of a popup built as a dialog.</summary>
    public Label? TitleLabel { get; internal set; }

    /// <summary>Raised once, when the popup has finished hiding and just before it is destroyed.</summary>
    public event Action<PopupBase>? OnHide;

    /// <summary>From the start of the hide on. A hiding popup takes no taps, so that a second tap cannot pay twice.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>While the popup waits for a video that it asked for, it takes no taps.</summary>
    public bool IsWaitingForVideo => videosAwaited > 0;

    /// <summary>The root widget, which covers the popup canvas.</summary>
    public Widget Root => (Widget)Node;

    /// <summary>Makes a fresh copy of this popup; set on templates by their collection.</summary>
    internal Func<PopupBase>? Factory { get; set; }

    /// <summary>Shows a copy of this template with parameters as their record's constructor makes them.</summary>
    public virtual void ShowPopupNoParams(bool skipAnimation) { }

    /// <summary>Fills the popup from its parameters; runs after the copy is made and before it shows.</summary>
    public virtual void Init() { }

    public virtual void Show(bool skipAnimation)
    {
        PopupManager.Instance.RegisterPopupVisible(this);
        ClearTweens();
        _background?.Active = true;
        _popup?.Active = true;
        if (skipAnimation)
        {
            SetLook(1, 1);
            return;
        }

        SetLook(0, 0);
        var duration = showAnimSettings.duration;
        if (_background is { } background) _backgroundTween = background.TweenAlpha(1, duration).Unscaled();
        if (_popup is not { } popup) return;
        _popupAlphaTween = popup.TweenAlpha(1, duration).Unscaled();
        _popupScaleTween = popup.TweenScale(1, duration).SetEase(showAnimSettings.Ease).Unscaled();
    }

    public virtual void Hide(bool skipAnimation)
    {
        ClearTweens();

        // Completing a running hide has already raised the hide event and destroyed the copy.
        if (hidden) return;
        BeginHiding();
        if (skipAnimation || _popup is null)
        {
            DestroyPopup();
            return;
        }

        var duration = hideAnimSettings.duration;
        if (_background is { } background) _backgroundTween = background.TweenAlpha(0, duration).Unscaled();
        _popupAlphaTween = _popup.TweenAlpha(0, duration).Unscaled();
        _popupScaleTween = _popup.TweenScale(0, duration).SetEase(hideAnimSettings.Ease).Unscaled().OnComplete(DestroyPopup);
    }

    /// <summary>
    /// Wraps the completion of a video that this popup asks for: until it comes, the popup takes no taps, so a second tap
    /// cannot ask again or pay another way.
    /// </summary>
    protected Action<bool> WaitForVideo(Action<bool> completion)
    {
        videosAwaited++;
        UpdateTaps();
        var done = false;
        return watched =>
        {
            if (done) return;
            done = true;
            videosAwaited--;
            UpdateTaps();
            completion(watched);
        };
    }

    /// <summary>The creation handler: a copy lives on the popup canvas, or not at all.</summary>
    protected override void OnAwake()
    {
        if (PopupCanvas.InstanceOrNull is not { } canvas)
        {
            Node.Destroy();
            return;
        }

        Node.SetParent(canvas.Canvas);
    }

    void BeginHiding()
    {
        IsHiding = true;
        UpdateTaps();
    }

    void UpdateTaps() => Root.Interactable = !IsHiding && !IsWaitingForVideo;

    void SetLook(float alpha, float scale)
    {
        _background?.Alpha = alpha;
        _popup?.Alpha = alpha;
        _popup?.LocalScale = new Vector3(scale);
    }

    void DestroyPopup()
    {
        if (hidden) return;
        hidden = true;
        OnHide?.Invoke(this);
        Node.Destroy();
    }

    /// <summary>Finishes the running animations at once, with whatever they do on completion.</summary>
    void ClearTweens()
    {
        Finish(ref _backgroundTween);
        Finish(ref _popupAlphaTween);
        Finish(ref _popupScaleTween);
    }

    static void Finish(ref Tween? tween)
    {
        tween?.Kill(complete: true);
        tween = null;
    }
}
