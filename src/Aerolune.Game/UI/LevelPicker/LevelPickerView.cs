using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// The eight days of the selected airport under its number, name and picture; the picture fills in colour as days are
/// completed. Pressing an available day announces it; the screen that owns the picker selects it.
/// </summary>
public sealed class LevelPickerView : ViewBase<LevelPickerView.Parameters>
{
    const int Columns = 4;
    const float GridGap = 24;

    // The airport's name keeps clear of the avatar and the corner buttons beside it; a long one shrinks.
    const float NameWidth = 720;
    const float FillPerLevel = 0.125f, PictureSide = 600, HeaderPunch = 0.08f, HeaderPunchSeconds = 0.4f;

    int previousShownAirport;

    public required List<LevelToggle> levelToggles { get; init; }
    public required Label airportNameText { get; init; }
    public required Image airportImage { get; init; }
    public required Image airportImageFill { get; init; }

    /// <summary>Play when another airport comes into view.</summary>
    public required UIAnimation[] uiAnimations { get; init; }
    public required Widget LevelGrid { get; init; }

    public int PreviousShownAirport => previousShownAirport;

    public static Widget Build()
    {
        var name = Texts.Title("").Named("Airport name");
        name.ShadowColor = Theme.Ink.WithAlpha(0.35f);
        name.FontSize = Theme.Type.Title + 8;
        var picture = new Image((Sprite?)null) { Name = "Airport picture", Greyscale = true, Color = Color.White.WithAlpha(0.7f) }
            .Stretch();
        var fill = new Image((Sprite?)null) { Name = "Airport picture fill", FillMethod = FillMethod.Vertical }.Stretch();
        var pictureBox = new Widget("Picture").Sized(PictureSide, PictureSide * 0.72f).With(picture, fill);
        var toggles = Enumerable.Range(0, AirportData.LevelCount).Select(_ => LevelToggle.Build()).ToList();
        var grid = new Grid(Columns, new Vector2(196, 178), GridGap) { Name = "Level grid" }
            .With([.. toggles.Select(toggle => (IDestroyable)toggle.Node)]);
        var (cardWidth, cardHeight) = (196 * Columns + 3 * GridGap + 2 * Theme.Gap, 178 * 2 + GridGap + 2 * Theme.Gap);
        var card = new Widget("Level card").Sized(cardWidth, cardHeight).Backed(Panels.Card())
            .With(grid.CenteredAt(Anchor.Center));
        var view = new Column(Theme.Gap) { Name = "Level picker" }.With(name.Sized(NameWidth, 120), pictureBox, card);
        view.Add(new LevelPickerView
        {
            levelToggles = toggles,
            airportNameText = name,
            airportImage = picture,
            airportImageFill = fill,
            uiAnimations = [HeaderPop(name), HeaderPop(pictureBox)],
            LevelGrid = grid,
        });
        return view;
    }

    public override void Setup(Parameters parameters)
    {
        base.Setup(parameters);
        LevelGrid.Active = true;
        airportImageFill.FillAmount = parameters.HighestCompleted * FillPerLevel;
        if (parameters.AirportNumber != previousShownAirport)
        {
            foreach (var animation in uiAnimations) animation.PlayAnimation();
            airportImage.Sprite = airportImageFill.Sprite = parameters.airportSprite;
            airportNameText.Text =
                parameters.AirportNumber.ToString(CultureInfo.InvariantCulture) + ". " + parameters.AirPortName;
        }

        if (parameters.SelectedLevel > parameters.HighestCompleted + 1)
            parameters.SelectedLevel = parameters.HighestCompleted + 1;
        for (var i = 0; i < levelToggles.Count; i++)
        {
            levelToggles[i].Setup(new LevelToggle.Parameters(
                weatherType: AirportHelper.GetWeatherType(i + 1),
                dayNumber: i + 1,
                isCompleted: i < parameters.HighestCompleted,
                isSelected: i + 1 == parameters.SelectedLevel,
                isAvailable: i < parameters.HighestCompleted + 1));
        }

        previousShownAirport = parameters.AirportNumber;
    }

    static UIAnimation HeaderPop(Widget widget) => widget.Add(new UIAnimation
    {
        PlayOnAwake = false,
        Duration = HeaderPunchSeconds,
        IgnoreTimeScale = true,
        Animations =
        [
            new AnimatedProperties
            {
                AnimationType = AnimationType.PunchScale,
                punchScaleStart = Vector3.One,
                punchScaleEnd = new Vector3(HeaderPunch),
                punchScaleVibration = 4,
            },
        ],
    });

    /// <summary>What the picker shows; the home screen fills it in.</summary>
    public sealed class Parameters
    {
        public int AirportNumber { get; set; }
        public string AirPortName { get; set; } = "";
        public Sprite? airportSprite { get; set; }

        /// <summary>Counted from 1; lowered by the picker to at most one past the completed days.</summary>
        public int SelectedLevel { get; set; }

        /// <summary>The days completed: every one on an earlier airport, else those before the highest unlocked.</summary>
        public int HighestCompleted { get; set; }
        public bool isPassengers { get; set; }
    }
}
