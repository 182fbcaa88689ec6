using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Shows each new game speed for a moment, as the event ramps it up or the player fast-forwards.</summary>
public sealed class GameSpeedChangeUI : Component
{
    public CanvasGroupFader? fader { get; set; }
    public Label? text { get; set; }
    public OneShotSoundEffect? appearSoundEffect { get; set; }

    /// <summary>
    /// A pill in the top left corner, level with the pause button, that reads like "1.2". The board is framed below the
    /// corners, so the pill covers none of its roads or buttons.
    /// </summary>
    public static Widget Build()
    {
        var label = Texts.Title("1.0").Named("Speed");
        var pill = Panels.Pill().Named("Game speed").Sized(280, 140).CenteredAt(Anchor.TopLeft, x: 180, y: -110);
        var caption = Texts.Small(Texts.Of("Event_Speed")).CenteredAt(Anchor.Top, y: -26);
        caption.Color = Color.White.WithAlpha(0.85f);
        pill.With(caption, label.CenteredAt(Anchor.Center, y: -22));
        var fader = new CanvasGroupFader { autoFadeOut = true, visibleDuration = 1.5f };
        pill.Add(fader);
        pill.Add(new GameSpeedChangeUI { fader = fader, text = label });
        pill.IgnoresPointer = true;
        return pill;
    }

    protected override void OnAwake()
    {
        if (!GameplayConfig.GetConfig().isEventPrototypeEnabled)
        {
            Node.Destroy();
        }
    }

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnFastForwardChanged, OnSpeedChanged);

    protected override void OnStart() => fader?.HideInstantly();

    void OnSpeedChanged(float oldScale, float newScale)
    {
        if (appearSoundEffect is not null) AudioManager.PlaySoundEffect(appearSoundEffect);
        text?.Text = newScale.ToString("0.0", CultureInfo.InvariantCulture);
        fader?.Show();
    }
}
