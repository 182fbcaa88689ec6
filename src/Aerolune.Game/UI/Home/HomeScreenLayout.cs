using Aerolune.Game.Audio;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the home screen between the top bar and the navigation bar: the picker, its arrows and play.</summary>
public static class HomeScreenLayout
{
    const float ArrowSide = 120, PlayWidth = 520, PlayHeight = 168;

    public static Widget Build()
    {
        var pickerNode = LevelPickerView.Build();
        var picker = pickerNode.Get<LevelPickerView>()!;
        var picture = (Widget)pickerNode.Find("Picture")!;
        var left = Buttons.Icon(LevelIcons.PreviousAirport).Named("Previous airport").Sized(ArrowSide);
        var right = Buttons.Icon(LevelIcons.NextAirport).Named("Next airport").Sized(ArrowSide);
        picture.With(
            left.Floating().CenteredAt(Anchor.Left, -ArrowSide * 0.35f),
            right.Floating().CenteredAt(Anchor.Right, ArrowSide * 0.35f));
        var play = Buttons.Go(Texts.Of("Home_Play")).Named("Play").Sized(PlayWidth, PlayHeight);
        play.Label!.FontSize = Theme.Type.Title + 6;
        var column = new Column(Theme.GapLarge) { Name = "Home column" }.CenteredAt(Anchor.Center).With(pickerNode, play);
        var room = new Widget("Home room").Stretch(new Insets(0, TopBarLayout.BarHeight, 0, NavBarLayout.BarHeight)).With(column);
        var screen = new Widget("Home screen").Stretch().With(room, HomeShopButtons.Build());
        screen.Add(new HomeScreenController
        {
            ActivateAt = ScrollMenuType.HomeScreen,
            panel = screen,
            levelPickerView = picker,
            left = left,
            right = right,
            playAgain = play,
            changeAirportSoundEffect = GameSounds.ChangeAirport,
            playSoundEffect = GameSounds.Play,
        });
        return screen;
    }
}
