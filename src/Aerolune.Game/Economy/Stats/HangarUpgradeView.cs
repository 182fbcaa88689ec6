/*
 * Fills a stat card's widgets from one parameter record. Setup is the single way in and overwrites
 * the texts, icon, bar and button visibility together, so a card can be reused for another stat or
 * level with nothing left over. It knows nothing of the player's balance; whether the cost can be
 * paid is decided in HangarUpgradeController.
 */
using System.Globalization;

namespace Aerolune.Game.Economy;

/// <summary>A stat-upgrade card's look: the stat's name, level, values, cost and bar, and its purchase buttons below the
/// maximum.</summary>
public sealed class HangarUpgradeView : Component
{
    public required Label upgradeNameText { get; init; }
    public required Label levelText { get; init; }
    public required Label currentValueText { get; init; }
    public required Label nextValueText { get; init; }
    public required Label upgradeCostText { get; init; }
    public required Image upgradeIcon { get; init; }
    public required Graphic fillBar { get; init; }

    /// <summary>Shown while the stat is below its maximum.</summary>
    public required IReadOnlyList<Widget> purchaseComponents { get; init; }

    /// <summary>
    /// Null until the first Setup, then the record last drawn.
    /// </summary>
    public Parameters? Shown { get; private set; }

    public void Setup(Parameters parameters)
    {
        Shown = parameters;
        upgradeNameText.Text = Localized(parameters.upgradeName, parameters.upgradeName);
        levelText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localized("Level", "Level"), parameters.level);
        currentValueText.Text = parameters.currentValue;
        nextValueText.Text = parameters.HasReacedMaxLevel ? Localized("MAX", "MAX") : parameters.nextValue;
        upgradeIcon.Sprite = parameters.upgradeIcon;
        upgradeCostText.Text = parameters.upgradeCost.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 3 of 5 fills 0.6, where integer division would give 0. A
        // maximum of 0 gives an empty bar instead of a division by zero, and a sublevel above the
        // maximum stops at 1.
        fillBar.FillAmount = parameters.maxSubLevel > 0 ? Math.Clamp(parameters.subLevel / (float)parameters.maxSubLevel, 0, 1) : 0;
        // Written in both directions, so a card reused after a maxed stat gets its purchase
        // widgets back.
        foreach (var component in purchaseComponents) component.Active = !parameters.HasReacedMaxLevel;
    }

    static string Localized(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);

    /// <param name="upgradeName">Also the text key of the name.</param>
    public sealed record Parameters(
        string upgradeName, int level, int subLevel, string currentValue, string nextValue, Sprite? upgradeIcon, int upgradeCost,
        bool HasReacedMaxLevel, int maxSubLevel);
}
