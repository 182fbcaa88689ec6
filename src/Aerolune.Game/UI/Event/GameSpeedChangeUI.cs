using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Shows each new game speed for a moment, as the event ramps it up or the player fast-forwards.</summary>
public sealed class GameSpeedChangeUI : Component
{
    public CanvasGroupFader? fader { get; set; }
    public Label? text { get; set; }
    public OneShotSoundEffect? appearSoundEffect { get; set; }

    /// <summary>A pill under the top bar that reads like "1.2".</summary>
    public static Widget Build()
    {
        var label = Texts.Title("1.0").Named("Speed");
        var pill = Panels.Pill().Named("Game speed").Sized(280, 140).CenteredAt(Anchor.Top, y: -430);
        var caption = Texts.Small(Texts.Of("Event_Speed")).CenteredAt(Anchor.Top, y: -26);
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
