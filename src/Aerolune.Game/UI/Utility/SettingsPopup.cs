/*
 * Builds the settings dialog and connects its controls to the stored preferences. Build creates
 * the widgets and keeps the ones needed later in properties; Init then fills them with the stored
 * values and attaches the handlers. Each handler writes its value at once, so there is no confirm
 * step, and the sound handlers afterwards raise an event for the audio side. The static helpers
 * make the rows, and a small component sets each switch's knob when it starts.
 */
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Utility;

/// <summary>Sound volume, the music, effects and vibration switches, rating, support mail and privacy.</summary>
public class SettingsPopup : PopupGeneric<SettingsPopup.Parameters>
{
    const float RowHeight = 118, TrackWidth = 150, TrackHeight = 72;

    public Slider? soundVolumeSlider { get; set; }
    public ChunkyButton? rateButton { get; set; }
    public ChunkyButton? emailButton { get; set; }
    public ChunkyButton? gdprButton { get; set; }
    public ToggleController? musicToggle { get; set; }
    public ToggleController? sfxToggle { get; set; }
    public ToggleController? hapticToggle { get; set; }

    public static T Build<T>() where T : SettingsPopup, new() => Dialog<T>(Texts.Of("Settings.Title"), popup =>
    {
        var corner = Theme.Sizes.RibbonHeight / 2 + Theme.Gap;
        var close = Buttons.Close(() => popup.Close()).Floating()
            .CenteredAt(Anchor.TopRight, Theme.GapLarge - Theme.GapSmall, corner + Theme.Sizes.RibbonHeight * 0.55f);
        // The column stacks its children in the order they are added, so moving an Add call moves
        // the row on screen.
        var column = new Column(Theme.GapSmall) { Name = "Settings" }.StretchX();
        column.Add(VolumeRow(popup));
        // The controllers land in locals first because a property can't be passed as an out
        // argument.
        column.Add(SwitchRow(Icons.Music, out var music));
        column.Add(SwitchRow(Icons.Sound, out var sfx));
        column.Add(SwitchRow(Icons.Vibrate, out var haptic));
        (popup.musicToggle, popup.sfxToggle, popup.hapticToggle) = (music, sfx, haptic);
        var rate = LinkButton(Icons.Star, "Settings.Rate", out var rateButton);
        var email = LinkButton(Icons.Mail, "Settings.Support", out var emailButton);
        var gdpr = LinkButton(Icons.Shield, "Settings.Privacy", out var gdprButton);
        (popup.rateButton, popup.emailButton, popup.gdprButton) = (rateButton, emailButton, gdprButton);
        column.Add(new Widget("Gap").Sized(10, Theme.GapSmall));
        column.Add(new Row(Theme.Gap) { Name = "Links" }.With(rate, email, gdpr));
        column.Add(close);
        return column;
    });

    public override void Init()
    {
        if (soundVolumeSlider is { } slider)
        {
            // Set silently and before subscribing, so that opening the dialog neither writes the
            // volume back nor raises the sound event.
            slider.SetWithoutNotify(PlayerPrefsData.Sound);
            slider.ValueChanged += OnSoundVolumeChanged;
        }

        rateButton?.Clicked += OnClickedRateUs;
        emailButton?.Clicked += OnClickedOpenEmail;
        gdprButton?.Clicked += OnClickedGDPR;
        var settings = SaveData.UserSettings;
        // Setup gives the switch its stored state and both captions, and names the method that
        // receives later changes.
        musicToggle?.Setup(Switch("MusicOn", "MusicOff", settings.MusicEnable), ToggleMusic);
        sfxToggle?.Setup(Switch("SFXOn", "SFXOff", settings.SoundEffectsEnable), ToggleSfx);
        hapticToggle?.Setup(Switch("HapticOn", "HapticOff", PlayerPrefsData.HapticOn), ToggleHaptic);
    }

    public void ToggleMusic(bool on)
    {
        // The settings are read afresh, changed in one field and assigned back, so the other
        // settings keep their latest values. The event comes last, so that listeners find the new
        // value already stored.
        var settings = SaveData.UserSettings;
        settings.MusicEnable = on;
        SaveData.UserSettings = settings;
        AudioManager.OnSoundSettingsChanged.Raise();
    }

    public void ToggleSfx(bool on)
    {
        var settings = SaveData.UserSettings;
        settings.SoundEffectsEnable = on;
        SaveData.UserSettings = settings;
        AudioManager.OnSoundSettingsChanged.Raise();
    }

    /// <summary>
    /// Vibration is kept in PlayerPrefsData rather than UserSettings, and raises no sound event
    /// since it doesn't concern the audio.
    /// </summary>
    public void ToggleHaptic(bool on) => PlayerPrefsData.HapticOn = on;

    /// <summary>The game's volume follows the stored value, now and at the next start.</summary>
    public void OnSoundVolumeChanged(float volume)
    {
        // Stored before the event, because the event carries no volume and listeners must read it
        // from the store.
        PlayerPrefsData.Sound = volume;
        AudioManager.OnSoundSettingsChanged.Raise();
    }

    public void OnClickedRateUs() => App.Current.Platform.OpenUrl(SupportLinks.StorePage);

    public void OnClickedOpenEmail() => App.Current.Platform.OpenUrl(SupportLinks.SupportMailLink);

    public void OnClickedGDPR() => QuarrowZunda.ShowGDPRSettings();

    void Close()
    {
        // A second tap while the dialog is already on its way out is ignored.
        if (IsHiding) return;
        Hide(skipAnimation: false);
    }

    static ToggleView.Parameters Switch(string onKey, string offKey, bool active) =>
        new() { active = active, activeText = Texts.Of(onKey), inactiveText = Texts.Of(offKey) };

    static Widget VolumeRow(SettingsPopup popup)
    {
        var row = new Row(Theme.Gap) { Name = "Volume" }.Sized(0, RowHeight).StretchX();
        row.Add(RowIcon(Icons.Sound));
        // The slider fills the whole row height of 118 while track and fill are inset by 42 above
        // and below. The visible bar is thus 34 high, but the area to grab is the full row.
        var slider = new Slider { Name = "Volume slider" }.Sized(0, RowHeight).Flexible();
        slider.Add(new Panel(Theme.Disabled, 18) { Name = "Track" }.Stretch(new Insets(0, 42, 0, 42)));
        // Uses the track's own insets so that the fill covers it exactly; the horizontal fill
        // method then shows only the part up to the value.
        var fill = slider.Add(new Panel(Theme.Choose, 18) { Name = "Fill" }.Stretch(new Insets(0, 42, 0, 42)));
        fill.FillMethod = FillMethod.Horizontal;
        var handle = slider.Add(new Panel(Color.White, 34) { Name = "Handle", Shadow = Theme.Shapes.ButtonShadow, BorderWidth = 8,
            BorderColor = Theme.Choose }.Sized(68));
        (slider.Fill, slider.Handle) = (fill, handle);
        popup.soundVolumeSlider = slider;
        row.Add(slider);
        return row;
    }

    /// <summary>
    /// Makes the whole row one button, with the view and the controller both on it. The label
    /// starts empty, as its text depends on the state that Init passes to Setup later.
    /// </summary>
    static Widget SwitchRow(string icon, out ToggleController controller)
    {
        var button = new Button { Name = $"{icon} switch" }.Sized(0, RowHeight).StretchX();
        button.Add(Panels.Inset().Stretch());
        var row = button.Add(new Row(Theme.Gap, new Insets(Theme.GapSmall, 0, Theme.GapSmall, 0)).Stretch());
        row.Add(RowIcon(icon));
        var label = row.Add(Texts.Heading("").Sized(0, RowHeight).Flexible());
        label.Alignment = Anchor.Left;
        var track = row.Add(new Panel(Theme.Go, TrackHeight / 2) { Name = "Track", Gloss = Theme.Shapes.Gloss }
            .Sized(TrackWidth, TrackHeight));
        var knob = track.Add(new Panel(Color.White, TrackHeight / 2 - 8) { Name = "Knob" }.Sized(TrackHeight - 16));
        var view = button.Add(new ToggleView { nameLabel = label, track = track });
        controller = button.Add(new ToggleController());
        // A lambda can't capture an out parameter, so the click handler uses this local copy.
        var toggle = controller;
        button.Clicked += () =>
        {
            // Toggling comes first, since the knob is placed from the state the view holds
            // afterwards.
            toggle.Toggle();
            PlaceKnob(knob, view.parameters?.active == true);
        };
        // The stored state isn't known while the row is being built, so the first placing of the
        // knob is left to this component's start.
        button.Add(new KnobPlacer { knob = knob, view = view });
        return button;
    }

    /// <summary>
    /// The knob's centre sits half the track height, 36, in from the chosen end. The knob is 56
    /// wide, so 36 - 28 leaves a rim of 8, the same as above and below it.
    /// </summary>
    static void PlaceKnob(Widget knob, bool on) =>
        knob.CenteredAt(on ? Anchor.Right : Anchor.Left, on ? -(TrackHeight / 2) : TrackHeight / 2);

    static Image RowIcon(string icon) =>
        new Image(Icons.Path(icon)) { Name = "Icon", Color = Theme.Choose }.Sized(RowHeight * 0.55f);

    /// <summary>A square icon button with its caption under it; the caption may wrap in a long language.</summary>
    static Widget LinkButton(string icon, string key, out ChunkyButton button)
    {
        // Splits the dialog's inner width among three buttons with two gaps between them. For
        // example, a dialog of 900 with a large gap of 40 and a gap of 20 gives (900 - 80 - 40) /
        // 3 = 260.
        var width = (Theme.Sizes.DialogWidth - 2 * Theme.GapLarge - 2 * Theme.Gap) / 3;
        button = Buttons.Icon(icon, null, Theme.Choose).Named(key);
        var caption = Texts.Small(Texts.Of(key)).Sized(width, 48);
        caption.MinScale = 0.6f;
        return new Column(Theme.GapSmall / 2) { Name = key }.With(button, caption).Sized(width, 0);
    }

    /// <summary>Puts the knob of a switch at its side once the view has been set up.</summary>
    sealed class KnobPlacer : Component
    {
        public required Widget knob { get; init; }
        public required ToggleView view { get; init; }

        /// <summary>
        /// View parameters that are still null count as off, which puts the knob at the left.
        /// </summary>
        protected override void OnStart() => PlaceKnob(knob, view.parameters?.active == true);
    }

    /// <summary>
    /// Carries nothing; it fills the type argument that PopupGeneric asks for.
    /// </summary>
    public sealed class Parameters;
}
