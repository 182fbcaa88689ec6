/*
 * Keeps a flag and shows Mark to match. A click goes through IsOn, which raises ValueChanged only
 * on a real change, while SetWithoutNotify updates both silently.
 */
namespace Aerolune.Engine.UI;

/// <summary>On or off; a click flips it.</summary>
public class Toggle(bool isOn = false) : Control
{
    bool isOn = isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            // A mark assigned late takes on the current state at once.
            field?.Active = isOn;
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        Mark?.Active = value;
    }

    internal override void OnClick() => IsOn = !IsOn;
}
