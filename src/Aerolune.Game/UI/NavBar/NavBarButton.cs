/*
 * Runs one tab through selection, locking and clicks. Init records the resting look, and must come
 * before any selection or lock change because both restore from those values. Menu changes arrive
 * through ScrollFromTo, which passes them to SetSelection; status refreshes arrive through
 * SetLocked and SetNotification. A click never alters the tab's own selection: it asks
 * NavBarManager to open the menu, and the change event that follows brings the new look back here.
 */
using Aerolune.Game.Audio;

namespace Aerolune.Game.UI;

/// <summary>
/// One tab of the navigation bar. The selected tab widens, raises and grows its icon on game time; a locked tab shows
/// its tooltip for a few real seconds instead of opening its menu.
/// </summary>
public sealed class NavBarButton : Component
{
    public const float SelectionSeconds = 0.25f, TooltipSeconds = 3;

    /// <summary>
    /// The resting look, captured by Init and used as the target whenever the tab is deselected.
    /// </summary>
    string _defaultText = "";
    Vector3 _defaultIconIconScale = Vector3.One;
    float _defaultIconHeight, _defaultLayoutWeight;
    bool _isLocked;
    /// <summary>
    /// Kept so that a newer selection or tooltip can cancel the one still running.
    /// </summary>
    Tween? _sequence, _lockedTween;

    public required ScrollMenuType ScrollMenuType { get; init; }
    public OneShotSoundEffect? clickSoundEffect { get; init; }
    public bool CanBeClickedWhenSelected { get; init; }
    public bool LockedByDefault { get; init; }
    public float SelectedIconHeight { get; init; }
    public float SelectedIconScaleMultiply { get; init; } = 1;
    public float SelectedLayoutWeight { get; init; } = 5;
    public required Button Layout { get; init; }
    public required Widget SelectedPanel { get; init; }
    public required Widget LockedPanel { get; init; }
    public required Widget AvailablePanel { get; init; }
    public required Widget Notification { get; init; }
    public required Widget LockedTooltipPanel { get; init; }
    public required Widget Icon { get; init; }
    public required Label Title { get; init; }

    public bool IsLocked => _isLocked;

    public void Init()
    {
        // The title starts out holding a localization key; the key itself is the fallback. The
        // translated text reaches the label only in SetLocked.
        _defaultText = LocalizationDatabaseUtility.GetLocalizedValue(Title.Text, Title.Text);
        _defaultIconIconScale = Icon.LocalScale;
        _defaultIconHeight = Icon.AnchoredPosition.Y;
        _defaultLayoutWeight = Layout.Flex;
        LockedTooltipPanel.Active = false;
        // Init runs once per tab, since a second call would subscribe the click twice and record
        // whatever look the tab then has as its resting one.
        Layout.Clicked += OnClick;
    }

    /// <summary>The start menu's tab takes its look at once; later changes animate.</summary>
    public void ScrollFromTo(ScrollMenuType from, ScrollMenuType to)
    {
        // From HomeScreen to Shop, the Shop tab selects, the HomeScreen tab deselects and the
        // others do nothing. Reopening the current menu takes this first branch, so the tab stays
        // selected.
        if (to == ScrollMenuType) SetSelection(true, animated: from != ScrollMenuType.None);
        else if (from == ScrollMenuType) SetSelection(false, animated: true);
    }

    public void SetSelection(bool selected, bool animated)
    {
        _sequence?.Kill();
        SelectedPanel.Active = selected;
        var height = selected ? SelectedIconHeight : _defaultIconHeight;
        // Scaling from the resting value rather than the current one keeps repeated selections
        // from compounding.
        var scale = selected ? _defaultIconIconScale * SelectedIconScaleMultiply : _defaultIconIconScale;
        var weight = selected ? SelectedLayoutWeight : _defaultLayoutWeight;
        if (!animated)
        {
            Icon.AnchoredPosition = Icon.AnchoredPosition with { Y = height };
            Icon.LocalScale = scale;
            Layout.Flex = weight;
            return;
        }

        // The tweens start from the present values, so a switch made halfway through continues
        // from there without a jump.
        _sequence = new Sequence(Layout)
            .Insert(0, Tween.To(Icon, () => Icon.AnchoredPosition.Y, SetIconHeight, height, SelectionSeconds)
                .SetEase(Ease.OutQuad))
            .Insert(0, Icon.TweenScale(scale, SelectionSeconds).SetEase(Ease.OutQuad))
            .Insert(0, Tween.To(Layout, () => Layout.Flex, SetWeight, weight, SelectionSeconds).SetEase(Ease.OutQuad));
    }

    public void SetLocked(bool locked)
    {
        // A tab locked by default stays locked even when the caller passes false.
        _isLocked = LockedByDefault || locked;
        LockedPanel.Active = _isLocked;
        AvailablePanel.Active = !_isLocked;
        Title.Text = _defaultText;
    }

    /// <summary>A tab that is locked whatever the player does has nothing to call them to, so it never shows a badge.</summary>
    public void SetNotification(bool enable) => Notification.Active = enable && !LockedByDefault;

    public void OnClick()
    {
        // The lock is checked first, so a locked tab plays no click sound. NavBarView.ClickTab
        // also comes through here and meets the same checks.
        if (_isLocked)
        {
            ShowLockedTooltip();
            return;
        }

        if (!CanBeClickedWhenSelected && NavBarManager.Instance.CurrentMenuType == ScrollMenuType) return;
        if (clickSoundEffect is not null) AudioManager.PlaySoundEffect(clickSoundEffect);
        NavBarManager.Instance.OpenMenu(ScrollMenuType);
    }

    protected override void OnDestroy() => Layout.Clicked -= OnClick;

    void SetIconHeight(float height) => Icon.AnchoredPosition = Icon.AnchoredPosition with { Y = height };

    void SetWeight(float weight) => Layout.Flex = weight;

    // Real time, so that the tooltip closes also while the game is paused.
    void ShowLockedTooltip()
    {
        // Without this, the earlier delay would close the reopened tooltip: taps at 0 and 2
        // seconds should close it at 5, not at 3.
        _lockedTween?.Kill();
        LockedTooltipPanel.Active = false;
        LockedTooltipPanel.Active = true;
        LockedTooltipPanel.KillTweens();
        LockedTooltipPanel.LocalScale = new Vector3(0.6f);
        LockedTooltipPanel.TweenScale(1, 0.2f).SetEase(Ease.OutBack).Unscaled();
        _lockedTween = Tween.DelayedCall(LockedTooltipPanel, TooltipSeconds, () => LockedTooltipPanel.Active = false).Unscaled();
    }
}
