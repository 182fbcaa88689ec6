/*
 * Assembles the home screen's widget tree and hands its working parts to a HomeScreenController.
 * The picker and the play button share a centred column, while the shop and gift buttons sit in a
 * separate corner layer. The controller is created last, because it takes the finished widgets as
 * init-only properties.
 */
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
        // Found by name: without a "Picture" in the picker's tree this is null, and attaching the
        // arrows below throws.
        var picture = (Widget)pickerNode.Find("Picture")!;
        var left = Buttons.Icon(LevelIcons.PreviousAirport).Named("Previous airport").Sized(ArrowSide);
        var right = Buttons.Icon(LevelIcons.NextAirport).Named("Next airport").Sized(ArrowSide);
        // Each arrow's centre lies 120 * 0.35 = 42 units outside the picture's edge, so its inner
        // 18 units overlap the picture.
        picture.With(
            left.Floating().CenteredAt(Anchor.Left, -ArrowSide * 0.35f),
            right.Floating().CenteredAt(Anchor.Right, ArrowSide * 0.35f));
        var play = Buttons.Go(Texts.Of("Home_Play")).Named("Play").Sized(PlayWidth, PlayHeight);
        play.Label!.FontSize = Theme.Type.Title + 6;
        var column = new Column(Theme.GapLarge) { Name = "Home column" }.CenteredAt(Anchor.Center).With(pickerNode, play);
        var room = new Widget("Home room").Stretch(new Insets(0, TopBarLayout.BarHeight, 0, NavBarLayout.BarHeight)).With(column);
        var corners = HomeShopButtons.Build();
        var (daily, dailyReward, newDailyReward) = DailyRewardButtonsLayout.Build();
        // The offset clears the top bar, then leaves 80 units and the side of one icon button.
        corners.Add(daily.At(Anchor.TopLeft, 40, -TopBarLayout.BarHeight - 80 - Theme.Sizes.IconButton));
        var screen = new Widget("Home screen").Stretch().With(room, corners);
        // Beside the play button with a gap, and clear of the window's edge.
        room.Add(DailyLauncher.Build().CenteredAt(Anchor.BottomRight, -145, 260));
        // First throws if the corner buttons hold no SpecialOfferButton, so the screen cannot be
        // built without one.
        screen.Add(new HomeScreenController
        {
            ActivateAt = ScrollMenuType.HomeScreen,
            panel = screen,
            levelPickerView = picker,
            left = left,
            right = right,
            playAgain = play,
            dailyReward = dailyReward,
            newDailyReward = newDailyReward,
            specialOfferButton = corners.SelfAndDescendants().Select(node => node.Get<SpecialOfferButton>())
                .First(button => button is not null),
            changeAirportSoundEffect = GameSounds.ChangeAirport,
            playSoundEffect = GameSounds.Play,
        });
        return screen;
    }
}
