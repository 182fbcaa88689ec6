using Aerolune.Game.Foundation;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Flow;

public sealed class RevivePopupTests
{
    [Theory]
    [InlineData("coins", 250, 250, 0, "<#FFFFFF>", "continue", 0)] // exactly the price is enough
    [InlineData("coins", 249, 250, 0, "<#E33030>", "", 249)] // short: nothing is spent and the popup stays
    [InlineData("gems", 20, 20, 0, "<#FFFFFF>", "continue", 0)]
    [InlineData("gems", 5, 20, 0, "<#E33030>", "", 5)]
    [InlineData("video", 0, 0, 1, "", "continue", 0)] // a skip-it instead of the video
    [InlineData("video watched", 0, 0, 0, "", "continue", 0)]
    [InlineData("video closed", 0, 0, 0, "", "continue give-up", 0)] // the revive has run, then the give-up
    public void A_revive_is_paid_once_in_its_one_way_or_not_at_all(
        string way, int balance, int price, int skipIts, string colour, string calls, int left)
    {
        using var game = new GameSession();
        game.FinishBoot();
        LevelRun.StartLevel(game);
        var (gems, video) = (way == "gems", way.StartsWith("video", StringComparison.Ordinal));
        if (gems) DataManager.AddHard(balance - DataManager.Hard, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        else DataManager.AddSoft(balance - DataManager.Soft, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        DataManager.AddSkipIts(skipIts, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);

        var heard = new List<string>();
        PopupManager.GetPopup<RevivePassengerPopup>().ShowPopup(new RevivePassengerPopup.Parameters
        {
            withRV = video, withCoins = way == "coins", withGems = gems, skipItsEnabled = true, ReplayCost = price,
            OnContinue = () => heard.Add("continue"),
            OnGiveUp = () => heard.Add("give-up"),
        }, false);
        game.Run(0.4f);
        var popup = Top<RevivePassengerPopup>();
        Assert.Contains(colour, popup.costText!.Text);

        var button = video ? popup.rvButton! : popup.purchaseButton!;
        game.Tap(button);
        game.Tap(button);
        if (way.Contains(' ')) Video(game, finish: way.EndsWith("watched", StringComparison.Ordinal));
        game.Run(0.4f);

        Assert.Equal(calls, string.Join(' ', heard));
        Assert.Equal(left, gems ? DataManager.Hard : DataManager.Soft);
        Assert.Equal(0, DataManager.SkipIts);
        Assert.Equal(calls.Length == 0, Showing<RevivePassengerPopup>());
        Assert.Empty(game.Errors);
    }
}
