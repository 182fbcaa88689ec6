/*
 * Builds a button for one day and redraws it from a parameters record. Build assembles the nodes
 * and attaches the component that holds references to them. Setup stores the record and derives
 * the look from it, and the press handler reads the same stored record, so Setup has to run before
 * the first press. A press only announces the day through the event bus; the ring moves when Setup
 * is next called with a new isSelected.
 */
using System.Globalization;
using Aerolune.Game.Audio;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>One day of the level picker: its number and weather, a check once completed, a ring while selected.</summary>
public sealed class LevelToggle : ViewBase<LevelToggle.Parameters>
{
    /// <summary>
    /// The negative punch shrinks the button: -0.08 dips it to about 0.92 of its size before it
    /// springs back.
    /// </summary>
    const float Side = 196, Height = 178, PressPunch = -0.08f, PressPunchSeconds = 0.25f;

    /// <summary>
    /// These three are colours despite their names; they tint the one background panel, while the
    /// weather sprites replace an image.
    /// </summary>
    public required Color disabledSprite { get; init; }
    public required Color activeSprite { get; init; }
    public required Color completedSprite { get; init; }
    public required Sprite dayWeatherSprite { get; init; }
    public required Sprite rainWeatherSprite { get; init; }
    public required Sprite nightWeatherSprite { get; init; }
    public required Label dayLabel { get; init; }
    public required Image weatherIcon { get; init; }
    public required Panel buttonBG { get; init; }
    public required Widget selectedImage { get; init; }
    public required Widget checkmarkImage { get; init; }
    public required Button levelToggle { get; init; }
    public OneShotSoundEffect? clickSoundEffect { get; init; }

    public static LevelToggle Build()
    {
        var button = new Button { Name = "Day" }.Sized(Side, Height);
        var face = new Panel(Theme.Disabled, Theme.Shapes.ButtonRadius)
        {
            Name = "Background",
            Lip = Theme.Shapes.ButtonLip,
            Gloss = Theme.Shapes.Gloss,
            Shadow = Theme.Shapes.ButtonShadow,
        }.Stretch();
        // The negative insets let the ring reach 9 units past the face on each side, so it
        // measures 214 by 196 around a 196 by 178 button.
        var ring = new Panel(Color.Clear, Theme.Shapes.ButtonRadius + 8)
        {
            Name = "Selected",
            BorderWidth = 10,
            BorderColor = Theme.Coin,
        }.Stretch(new Insets(-9, -9, -9, -9));
        var day = new Label("", Theme.Type.Heading + 12, Color.White)
        {
            Name = "Day number",
            ShadowColor = Color.Black.WithAlpha(0.18f),
        };
        var weather = new Image(Icons.Path(LevelIcons.Sun)) { Name = "Weather" }.Sized(76);
        var check = new Panel(Theme.Go, 30) { Name = "Check", BorderWidth = 6, BorderColor = Color.White }
            .Sized(60).CenteredAt(Anchor.TopRight, -6, -6)
            .With(new Image(Icons.Path(Icons.Check)).Sized(40));
        // The bottom inset equals the lip, which centres the number and weather on the flat part
        // of the face.
        var content = new Row(Theme.GapSmall / 2).Stretch(new Insets(0, 0, 0, Theme.Shapes.ButtonLip)).With(day, weather);
        // Order sets the stacking: the ring lies behind the face, and the check lies over
        // everything else.
        button.With(ring, face, content, check);
        return button.Add(new LevelToggle
        {
            disabledSprite = Theme.Disabled,
            activeSprite = Theme.Choose,
            completedSprite = Theme.Go,
            dayWeatherSprite = new Sprite(Icons.Path(LevelIcons.Sun)),
            rainWeatherSprite = new Sprite(Icons.Path(LevelIcons.Rain)),
            nightWeatherSprite = new Sprite(Icons.Path(LevelIcons.Moon)),
            dayLabel = day,
            weatherIcon = weather,
            buttonBG = face,
            selectedImage = ring,
            checkmarkImage = check,
            levelToggle = button,
            clickSoundEffect = GameSounds.LevelSelect,
        });
    }

    public override void Setup(Parameters parameters)
    {
        base.Setup(parameters);
        selectedImage.Active = parameters.isSelected;
        checkmarkImage.Active = parameters.isCompleted;
        // A completed day stays interactable even when it is not available, but OnPointerDown acts
        // only on isAvailable.
        levelToggle.Interactable = parameters.isAvailable || parameters.isCompleted;
        buttonBG.Color = GetButtonBg();
        dayLabel.Text = parameters.dayNumber.ToString(CultureInfo.InvariantCulture);
        weatherIcon.Sprite = GetWeatherIcon();
    }

    /// <summary>
    /// Completed wins over available: a day with both flags gets completedSprite, and one with
    /// neither gets disabledSprite.
    /// </summary>
    public Color GetButtonBg() =>
        parameters.isCompleted ? completedSprite : parameters.isAvailable ? activeSprite : disabledSprite;

    /// <summary>
    /// An unknown weather throws. Setup asks for the icon last, so by then the flags, colour and
    /// number are already drawn.
    /// </summary>
    public Sprite GetWeatherIcon() => parameters.weatherType switch
    {
        WeatherType.Day => dayWeatherSprite,
        WeatherType.Rain => rainWeatherSprite,
        WeatherType.Night => nightWeatherSprite,
        _ => throw new ArgumentOutOfRangeException(nameof(parameters), parameters.weatherType, "The level has no such weather."),
    };

    protected override void OnAwake() => levelToggle.Pressed += OnPointerDown;

    protected override void OnDestroy() => levelToggle.Pressed -= OnPointerDown;

    // The press acts as the finger goes down, not on release.
    void OnPointerDown()
    {
        if (!parameters.isAvailable) return;
        // Completing the running punch first restores the resting scale; otherwise quick presses
        // would punch from a half-shrunk size.
        levelToggle.KillTweens(complete: true);
        levelToggle.PunchScale(new Vector3(PressPunch), PressPunchSeconds, vibrato: 3).Unscaled();
        if (clickSoundEffect is not null) AudioManager.PlaySoundEffect(clickSoundEffect);
        EventBus.OnClickedLevelSelect.Raise(parameters.dayNumber);
    }

    public sealed record Parameters(WeatherType weatherType, int dayNumber, bool isCompleted, bool isSelected, bool isAvailable);
}
