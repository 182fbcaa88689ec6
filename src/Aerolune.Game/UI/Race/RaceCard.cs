/*
 * Turns the saved race into a card. Build reads the race progress once, ranks the player among the
 * rivals, gives each racer a row from RaceRowLayout and passes the goal text, rows and countdown
 * to Card. Card is the plain frame around a body, and StatCards uses it too.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the race: the saved rivals and the player by take-offs, with the time left under a ribbon.</summary>
public static class RaceCard
{
    static readonly Color[] PlaneColors = [Color.Hex(0xF4564A), Color.Hex(0x2F9BF5), Color.Hex(0xB45CF0), Color.Hex(0xFFC531),
        Color.Hex(0x6B7890)];

    public static Widget Build()
    {
        var race = SaveData.RaceProgress;
        // At least 1, because each score is divided by it below.
        var toWin = Math.Max(GameSettings.Instance.RacePlanesToWin, 1);
        // Colours repeat after the fifth rival. The sort is stable and the player is appended
        // last, so on equal scores the player stands below the rival.
        var racers = race.racers.Select((racer, k) => (Name: racer.racerName, racer.score,
            Color: PlaneColors[k % PlaneColors.Length]))
            .Append((Name: Texts.Of("Race_You"), score: race.TakeoffCount, Color: Theme.Go))
            .OrderByDescending(racer => racer.score).ToList();
        var column = new Column(Theme.GapSmall) { Name = "Racers" };
        foreach (var (position, racer) in racers.Index())
        {
            var row = RaceRowLayout.Build();
            column.Add((Widget)row.Node);
            // The cast keeps the fraction: 3 take-offs of 10 give 0.3, not 0.
            row.Setup(new RacerView.Parameters(position + 1, racer.Color, racer.score / (float)toWin, racer.Name, "+ 500"));
        }

        var timer = new Label("", Theme.Type.Body, Theme.Ink) { Name = "Race countdown" };
        timer.Add(new CountdownTimerRank { countdownText = timer }).Setup();
        var goal = Texts.Body(string.Format(CultureInfo.InvariantCulture, Texts.Of("Race_Goal"), toWin)).StretchX();
        return Card("Race card", Texts.Of("Race_Title"), new Column(Theme.Gap).With(goal, column, timer));
    }

    public static Widget Card(string name, string title, Widget body)
    {
        // The ribbon is centred on the top edge, so its lower half hangs into the card and the top
        // padding makes room for it.
        var card = new Column(Theme.Gap, new Insets(30, Theme.Sizes.RibbonHeight / 2 + Theme.Gap, 30, 30)) { Name = name }
            .Sized(ShopTiles.WideWidth, 0).Backed(Panels.Card());
        card.Add(body);
        card.Add(Ribbon.Title(title, 620, out _).Floating().CenteredAt(Anchor.Top));
        return card;
    }
}
