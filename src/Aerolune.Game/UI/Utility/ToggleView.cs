using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Utility;

/// <summary>Draws one switch of the settings: its label and an on or off picture.</summary>
public sealed class ToggleView : Component
{
    public Label? nameLabel { get; set; }
    public Image? toggleImage { get; set; }
    public Sprite? activeSprite { get; set; }
    public Sprite? inactiveSprite { get; set; }
    public Parameters? parameters { get; private set; }

    /// <summary>The knob's track, painted green when on and grey when off.</summary>
    public Panel? track { get; set; }

    public void Setup(Parameters viewParameters)
    {
        parameters = viewParameters;
        nameLabel?.Text = viewParameters.active ? viewParameters.activeText : viewParameters.inactiveText;
        toggleImage?.Sprite = viewParameters.active ? activeSprite : inactiveSprite;
        track?.Color = viewParameters.active ? Theme.Go : Theme.Disabled;
    }

    public sealed class Parameters
    {
        public bool active { get; set; }
        public string activeText { get; set; } = "";
        public string inactiveText { get; set; } = "";
    }
}
