/*
 * Assembles the survival screen's widget tree and connects it to the components that run it. Build
 * makes the airport card first, then the trophy cards and the totals card, and stacks them in one
 * column. Text and pictures start blank or as placeholders, because SurvivalLevelPickerView and
 * the other views fill them later. The controller is added last, as it takes references to the
 * views and buttons made before it.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Survival;

/// <summary>Builds the survival screen: the airport card with its arrows and play, two trophies and the total's bar.</summary>
public static class SurvivalScreenLayout
{
    const float CardWidth = 900, PictureWidth = 560, PictureHeight = 400, ArrowSide = 120, PlayWidth = 480, PlayHeight = 150,
        TrophySide = 130;

    public static Widget Build()
    {
        // Empty here; SurvivalLevelPickerView.Setup writes the airport's number and name.
        var name = Texts.Title("").Named("Airport name");
        name.ShadowColor = Theme.Ink.WithAlpha(0.35f);
        name.FontSize = Theme.Type.Title + 8;
        var picture = new Image((Sprite?)null) { Name = "Airport picture" };
        var locked = new Column(Theme.GapSmall) { Name = "Locked" };
        locked.Add(OutcomeBadge(Icons.Lock));
        var needed = Texts.Heading("").Named("Takeoffs needed");
        needed.Wraps = true;
        needed.Color = Color.White;
        needed.ShadowColor = Theme.Ink.WithAlpha(0.35f);
        var soon = new Column(Theme.GapSmall) { Name = "Coming soon" };
        soon.Add(OutcomeBadge("plane"));
        // One large gap is kept free on each side of the card's width.
        soon.Add(Texts.Body(Texts.Of("Survival_ComingSoon")).Sized(CardWidth - 2 * Theme.GapLarge, 90));
        // Picture, lock and coming-soon badge share one box, and the picker view switches them by
        // state: a locked airport shows its lock with a grey picture, one under construction its
        // badge with no picture.
        var pictureBox = new Widget("Picture").Sized(PictureWidth, PictureHeight).With(picture.Stretch(),
            locked.CenteredAt(Anchor.Center),
            soon.CenteredAt(Anchor.Center));
        var left = Buttons.Icon(LevelIcons.PreviousAirport).Named("Previous airport").Sized(ArrowSide);
        var right = Buttons.Icon(LevelIcons.NextAirport).Named("Next airport").Sized(ArrowSide);
        // Each arrow is shifted 120 * 0.6 = 72 units outwards from its side of the picture.
        pictureBox.With(left.Floating().CenteredAt(Anchor.Left, -ArrowSide * 0.6f), right.Floating().CenteredAt(Anchor.Right,
            ArrowSide * 0.6f));
        var info = Buttons.Icon(Icons.Info, size: 96).Named("Survival info");
        var play = Buttons.Go(Texts.Of("Survival_Play"), icon: SurvivalLook.HeartIcon).Named("Play").Sized(PlayWidth, PlayHeight);
        play.Label!.FontSize = Theme.Type.Title;
        // Has no children: the play button is its sibling, so the picker view has to switch the
        // two separately.
        var available = new Widget("Available").Sized(PlayWidth, PlayHeight);
        // The name is inset by 110 on both sides, though the 96-wide info button sits on the right
        // alone, so that it stays centred in the card. That leaves it 900 - 220 = 680 units.
        var header = new Widget("Header").Sized(CardWidth, 120).With(name.Stretch(new Insets(110, 0, 110, 0)),
            info.At(Anchor.Right));
        // The play button and the unlock text take turns in this room: the first shows when
        // available, the second when locked, and neither under construction. Its fixed height
        // keeps the cards below from moving as the state changes.
        var picker = new Column(Theme.Gap) { Name = "Survival picker" }.With(header, pictureBox,
            new Widget("Play room").Sized(CardWidth, PlayHeight)
            .With(available, play.CenteredAt(Anchor.Center), needed.Stretch()));
        var pickerView = picker.Add(new SurvivalLevelPickerView
        {
            airportNameText = name, totalTakeoffsText = needed, airPortImage = picture, playButton = play, leftButton = left,
            rightButton = right, availableView = available, lockedView = locked, comingSoonView = soon,
        });
        var takeoffTrophy = Trophy(TrophyWidget.TrophyTypes.Takeoff);
        var timeTrophy = Trophy(TrophyWidget.TrophyTypes.Time);
        var trophies = new Row(Theme.Gap) { Name = "Trophies" }.With(takeoffTrophy.Node, timeTrophy.Node);
        var (totals, takeoffs) = Totals();
        var column = new Column(Theme.GapLarge) { Name = "Survival column" }.CenteredAt(Anchor.Center).With(picker, trophies,
            totals);
        // The insets leave out the top and navigation bars, so the column is centred in the space
        // between them.
        var room = new Widget("Survival room").Stretch(new Insets(0, TopBarLayout.BarHeight, 0,
            NavBarLayout.BarHeight)).With(column);
        var screen = new Widget("Survival screen").Stretch().With(room);
        // The arrows and play button are the same objects the picker view holds, so what the view
        // hides is hidden for the controller too.
        screen.Add(new NewSurvivalScreenController
        {
            ActivateAt = ScrollMenuType.Survival,
            panel = screen,
            trophyWidgets = [takeoffTrophy, timeTrophy],
            survivalLevelPickerView = pickerView,
            takeoffsWidget = takeoffs,
            infoButton = info,
            leftButton = left,
            rightButton = right,
            playButton = play,
            changeAirportSoundEffect = GameSounds.ChangeAirport,
            playSFX = GameSounds.Play,
        });
        return screen;
    }

    static TrophyWidget Trophy(TrophyWidget.TrophyTypes type)
    {
        // Two cards and the gap between them add up to the airport card's width.
        var width = (CardWidth - Theme.Gap) / 2;
        var button = new Button { Name = $"{type} trophy" };
        var card = button.Sized(width, 300).Backed(Panels.Card());
        // Rank None gives the pale disc, and the number starts as a dash, until the trophy widget
        // has a result to show.
        var trophy = SurvivalLook.Trophy(TrophyRank.None, TrophySide, out var picture, out var disc);
        var kind = type == TrophyWidget.TrophyTypes.Time ? TrophyType.Time : TrophyType.Takeoff;

        // The trophy and its labels keep a margin inside the card, so that neither touches its rounded edges.
        var labelWidth = width - TrophySide - 3 * Theme.GapSmall;
        var number = Texts.Number("-").Sized(labelWidth, 110);
        var text = Texts.Body("").Sized(labelWidth, 70);
        var labels = new Column(0).With(number, text);
        card.Add(new Row(Theme.GapSmall).With(trophy, labels).CenteredAt(Anchor.Center));
        // Both picture sets are passed because the layout doesn't check which mode is on. For the
        // time trophy the two sets hold the same clock.
        return card.Add(new TrophyWidget
        {
            trophyType = type, numberLabel = number, textLabel = text, trophyImage = trophy, trophyDisc = disc, button = button,
            trophyPicture = picture,
            trophySprites = SurvivalLook.TrophySprites(kind, passengers: false),
            passengerTrophySprites = SurvivalLook.TrophySprites(kind, passengers: true),
        });
    }

    /// <summary>
    /// Returns the card for the column and the view inside it for the controller.
    /// </summary>
    static (Widget Card, SurvivalAirportTakeoffsWidget View) Totals()
    {
        var label = Texts.Heading("").Sized(CardWidth - 2 * Theme.Gap, 70);
        // The bar shares its row with the 110-wide reward picture, so it is 130 narrower than the
        // label above, which leaves 20 units towards the gap between them.
        var bar = SurvivalLook.Bar(CardWidth - 2 * Theme.Gap - 130, out var progress);
        var reward = new Image((Sprite?)null) { Name = "Next reward" }.Sized(110);
        var card = new Widget("Totals").Sized(CardWidth, 230).Backed(Panels.Card())
            .With(new Column(Theme.GapSmall).With(label, new Row(Theme.GapSmall).With(bar, reward)).CenteredAt(Anchor.Center));
        var view = card.Add(new SurvivalAirportTakeoffsWidget { takeoffsLabel = label, rewardImage = reward,
            progressBar = progress });
        return (card, view);
    }

    static Widget OutcomeBadge(string icon) => Outcome.OutcomeLook.Badge(icon, Theme.Disabled.Darker(0.25f), 170);
}
