using System.Globalization;

namespace Aerolune.Game.Economy;

/// <summary>A stat-upgrade card's look. This base works out its texts; a screen subclasses it to show them.</summary>
public abstract class HangarUpgradeView : Component
{
    public Parameters? Shown { get; private set; }

    public string NameText => Shown is { } shown ? Localized(shown.upgradeName, shown.upgradeName) : "";

    public string LevelText => Shown is { } shown
        ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localized("Level", "Level"), shown.level)
        : "";

    public string NextValueText => Shown is { } shown ? shown.HasReacedMaxLevel ? Localized("MAX", "MAX") : shown.nextValue : "";

    public string CostText => Shown?.upgradeCost.ToString(CultureInfo.InvariantCulture) ?? "";

    public float Fill => Shown is { maxSubLevel: > 0 } shown ? Math.Clamp(shown.subLevel / (float)shown.maxSubLevel, 0, 1) : 0;

    /// <summary>The purchase buttons are shown only below the maximum.</summary>
    public bool ShowsPurchase => Shown is { HasReacedMaxLevel: false };

    public void Setup(Parameters parameters)
    {
        Shown = parameters;
        RefreshDisplay();
    }

    protected abstract void RefreshDisplay();

    static string Localized(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);

    /// <param name="upgradeName">Also the text key of the name.</param>
    public sealed record Parameters(
        string upgradeName, int level, int subLevel, string currentValue, string nextValue, Sprite? upgradeIcon, int upgradeCost,
        bool HasReacedMaxLevel, int maxSubLevel);
}
