namespace Aerolune.Game.UI.Popups;

public abstract partial class PopupBase
{
    /// <summary>How long a popup takes to come in or go out, and the curve of its scale.</summary>
    public sealed record PopupAnimSettings(float duration, Ease Ease);
}
