/*
 * Checks the level picker and the airport arrows of the home screen, both in the full menu and in
 * a slimmer screen built by hand. A MenuStage is started with the highest unlocked airport and the
 * level reached there. Taps then change the selection held in AirportHelper, which the picker
 * draws. The Days helper turns the day toggles into a short string so that a whole row is compared
 * at once; completed is tested before available, so a finished day reads C even if it is also
 * available.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class HomeScreenTests
{
    /// <summary>Each day as the picker draws it: C completed, A available, - locked; a star marks the selected one.</summary>
    static string Days(LevelPickerView picker) => string.Join(" ", picker.levelToggles.Select(toggle => toggle.parameters switch
    {
        { isCompleted: true } day => "C" + Star(day),
        { isAvailable: true } day => "A" + Star(day),
        var day => "-" + Star(day),
    }));

    static string Star(LevelToggle.Parameters day) => day.isSelected ? "*" : "";

    [Fact]
    public void The_picker_shows_the_saved_progress_of_the_highest_airport_and_a_locked_day_ignores_a_press()
    {
        // Level 3 is the day reached, so days 1 and 2 are completed and day 3 is open and
        // selected.
        using var stage = new MenuStage(airport: 3, level: 3);
        var picker = stage.Picker;

        Assert.Equal("3. Heron Bay", picker.airportNameText.Text);
        Assert.Equal("C C A* - - - - -", Days(picker));
        // Two completed days out of eight fill a quarter of the airport image.
        Assert.Equal(0.25f, picker.airportImageFill.FillAmount);
        Assert.True(picker.levelToggles[0].checkmarkImage.Active && !picker.levelToggles[2].checkmarkImage.Active);
        Assert.Equal(Theme(picker.levelToggles[4]), (false, picker.levelToggles[4].disabledSprite));

        // Toggles count from zero, so index 5 is day 6, which is locked. Its press must change
        // neither the picture nor the selected level.
        stage.Tap(picker.levelToggles[5].levelToggle);
        Assert.Equal((3, "C C A* - - - - -"), (AirportHelper.selectedLevel, Days(picker)));
        stage.Tap(picker.levelToggles[1].levelToggle);
        Assert.Equal((2, "C C* A - - - - -"), (AirportHelper.selectedLevel, Days(picker)));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void The_arrows_walk_the_unlocked_airports_and_an_earlier_one_shows_every_day_completed()
    {
        using var stage = new MenuStage(airport: 2, level: 1);
        var (left, right) = (stage.Named<Widget>("Previous airport"), stage.Named<Widget>("Next airport"));
        // Airport 2 is the highest unlocked one, so there is nothing to the right and that arrow
        // is hidden. At airport 1 it is the other way round.
        Assert.Equal((true, false), (left.Active, right.Active));
        Assert.Equal("A* - - - - - - -", Days(stage.Picker));
        Assert.Equal(0f, stage.Picker.airportImageFill.FillAmount);

        stage.Tap(left);
        Assert.Equal("1. Clover Field", stage.Picker.airportNameText.Text);
        // An earlier airport counts as finished, and its last day is the one selected.
        Assert.Equal("C C C C C C C C*", Days(stage.Picker));
        Assert.Equal(1f, stage.Picker.airportImageFill.FillAmount);
        Assert.Equal((false, true), (left.Active, right.Active));

        stage.Tap(right);
        Assert.Equal((2, "A* - - - - - - -"), (AirportHelper.SelectedAirport, Days(stage.Picker)));
    }

    [Fact]
    public void A_selected_level_beyond_the_reached_one_is_lowered_and_the_header_pops_only_for_another_airport()
    {
        using var stage = new MenuStage(airport: 2, level: 2);
        var picker = stage.Picker;
        var parameters = new LevelPickerView.Parameters
        {
            AirportNumber = 2, AirPortName = "Sandpiper Dunes", SelectedLevel = 5, HighestCompleted = 2,
        };
        var name = picker.airportNameText;
        // Lets the header's opening pop finish, so that a scale other than 1 later can only come
        // from the new Setup call.
        stage.Run(1);

        picker.Setup(parameters);
        stage.Step(3);
        // Setup writes the lowered value back into the object it was given: 5 becomes 3, the day
        // after the 2 completed.
        Assert.Equal(3, parameters.SelectedLevel);
        Assert.Equal("C C A* - - - - -", Days(picker));
        // The picker already shows airport 2, so setting it up again must leave the header at
        // rest. The next call names airport 1 and must set it moving.
        Assert.Equal(1f, name.LocalScale.X);

        picker.Setup(new LevelPickerView.Parameters
        {
            AirportNumber = 1, AirPortName = "Clover Field", SelectedLevel = 8, HighestCompleted = 9,
        });
        stage.Step(3);
        Assert.NotEqual(1f, name.LocalScale.X);
    }

    /// <summary>
    /// Pairs whether the toggle takes presses with its background, so both signs of a locked day
    /// are compared together.
    /// </summary>
    static (bool, Color) Theme(LevelToggle toggle) => (toggle.levelToggle.Interactable, toggle.GetButtonBg());

    [Fact]
    public void The_slim_home_screen_walks_the_airports_with_its_arrows_alone()
    {
        using var stage = new MenuStage(airport: 2, level: 4);
        var pickerNode = LevelPickerView.Build();
        var (left, right) = (new Button { Name = "Slim left" }.Sized(100), new Button { Name = "Slim right" }.Sized(100));
        var screen = new Widget("Slim home").Stretch().With(pickerNode, left.At(Anchor.BottomLeft), right.At(Anchor.BottomRight));
        // This controller gets its own picker and its own two arrows; the arrows of the stage's
        // full home screen are separate widgets and play no part here.
        var slim = screen.Add(new HomeMenuScreenController
        {
            levelPickerView = pickerNode.Get<LevelPickerView>()!, left = left, right = right,
        });
        SceneManager.Spawn(new Canvas("Slim canvas", 90) { screen });
        stage.Step();
        slim.Show();
        stage.Step();
        Assert.Equal((true, false), (left.Active, right.Active));
        Assert.Equal("C C C A* - - - -", Days(slim.levelPickerView));

        stage.Tap(left);
        // The tap changes the selected airport in AirportHelper as well as the picker drawn here.
        Assert.Equal((1, "C C C C C C C C*"), (AirportHelper.SelectedAirport, Days(slim.levelPickerView)));
        Assert.Equal("1. Clover Field", slim.levelPickerView.airportNameText.Text);
        Assert.Equal((false, true), (left.Active, right.Active));
        Assert.Empty(stage.Errors);
    }
}
