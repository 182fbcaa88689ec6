/*
 * Tests the hangar's stat upgrade card in two halves: the controller, which charges coins and
 * raises events, and the view, which shows levels, values and the purchase parts. The Card helper
 * spawns a controller set up with a given cost, while the view test builds the real layout and
 * feeds it models directly.
 */
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests;

public sealed class StatUpgradeTests
{
    [Fact]
    public void ACoinPressPaysWhenItCanAndOtherwiseOnlySaysSo()
    {
        using var host = new HeadlessHost();
        var card = Card(cost: 30);
        var (refused, upgraded) = (0, 0);
        HangarUpgradeController.OnCantAffordUpgrade.Subscribe(_ => refused++);
        HangarUpgradeController.OnUpgraded.Subscribe(() => upgraded++);

        // 29 coins are one short of the cost, so the press is refused and takes nothing. One more
        // makes exactly 30, which pays and leaves zero.
        DataManager.AddSoft(29, default, default);
        card.OnClickedUpgrade();
        Assert.Equal((1, 0, 29), (refused, upgraded, DataManager.Soft));
        DataManager.AddSoft(1, default, default);
        card.OnClickedUpgrade();
        Assert.Equal((1, 1, 0), (refused, upgraded, DataManager.Soft));
    }

    [Fact]
    public void ACardAtItsMaximumShowsMaxAndNoPurchase()
    {
        using var host = new HeadlessHost();
        var card = StatCardLayout.Build();
        SceneManager.Spawn(new Canvas("Cards").With((Widget)card.Node));
        var view = card.View!;
        // Sub-level 7 lies above the maximum of 5, yet the bar must read 1 and not 1.4.
        view.Setup(new("Refuel", 3, 7, "4.70 s", "4.55 s", null, 30, HasReacedMaxLevel: true, maxSubLevel: 5));
        Assert.Equal(("MAX", "4.70 s", 1f, "Level 3", "30"), (view.nextValueText.Text, view.currentValueText.Text,
            view.fillBar.FillAmount, view.levelText.Text, view.upgradeCostText.Text));
        Assert.All(view.purchaseComponents, component => Assert.False(component.Active));
        // Reuses the same view: 2 of 5 gives 0.4, and the purchase parts hidden before have to
        // return.
        view.Setup(new("Refuel", 3, 2, "4.70 s", "4.55 s", null, 30, HasReacedMaxLevel: false, maxSubLevel: 5));
        Assert.Equal(("4.55 s", 0.4f), (view.nextValueText.Text, view.fillBar.FillAmount));
        Assert.All(view.purchaseComponents, component => Assert.True(component.Active));
    }

    static HangarUpgradeController Card(int cost)
    {
        var card = new HangarUpgradeController();
        SceneManager.Spawn(new Node("card") { card });
        // The processor starts at the same level 1 and sub-level 0 as the model shown on the card.
        var processor = new UpgradeProcessor(HangarHelper.UpgradeType.Refuel, 1, 0);
        card.Setup(new(new("Refuel", 1, 0, "5.15 s", "5.00 s", null, cost, false, 5), processor));
        return card;
    }
}
