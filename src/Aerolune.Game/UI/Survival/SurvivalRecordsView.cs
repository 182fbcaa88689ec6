/*
 * Fills a records card from three numbers: seconds survived, best run of take-offs and lifetime
 * take-offs. Setup formats each into its label, then asks SurvivalHelper for the current rank and
 * the next one, both looked up by the lifetime total, to set the rank title and the bar.
 */
using System.Globalization;
using Aerolune.Game.Flow;

namespace Aerolune.Game.UI.Survival;

/// <summary>A records card: the best time, the most take-offs in a row, the lifetime total and the rank it has earned.</summary>
public sealed class SurvivalRecordsView : ViewBase<SurvivalRecordsView.Parameters>
{
    public required Label rankTitleText { get; init; }
    public required Label survivedInSecondsText { get; init; }
    public required Label survivalTotaTakeoffs { get; init; }
    public required Label TotalTakeoffs { get; init; }
    public required Graphic barFill { get; init; }

    public override void Setup(Parameters parameters)
    {
        base.Setup(parameters);
        survivedInSecondsText.Text = LocalizationDatabaseUtility.GetLocalizedValue("Best time", "Best time") + ": "
            + TimeHelper.GetSecondsMinutesTimeFormat(parameters.SurvivedInSeconds);
        survivalTotaTakeoffs.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}",
            LocalizationDatabaseUtility.GetLocalizedValue("Takeoffs in a row", "Takeoffs in a row"), parameters.MaxTakeoffs);
        TotalTakeoffs.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}",
            LocalizationDatabaseUtility.GetLocalizedValue("Total Takeoffs", "Total takeoffs"), parameters.TotalTakeoffs);
        var rank = SurvivalHelper.GetRankByTakeoffs(parameters.TotalTakeoffs);
        rankTitleText.Text = LocalizationDatabaseUtility.GetLocalizedValue(rank.RankTitle, rank.RankTitle);
        // The bar shows the way from this rank's threshold to the next: with 50 and 150, a total
        // of 75 gives 25 / 100 = 0.25. The float cast keeps integer division from cutting that to
        // 0, and the thresholds must differ, as their gap is the divisor. With no next rank the
        // bar is full.
        barFill.FillAmount = SurvivalHelper.GetNextRankByTakoffs(parameters.TotalTakeoffs) is { } next
            ? (parameters.TotalTakeoffs - rank.UnlocksAt) / (float)(next.UnlocksAt - rank.UnlocksAt)
            : 1;
    }

    public sealed class Parameters
    {
        public float SurvivedInSeconds { get; set; }
        public int MaxTakeoffs { get; set; }
        public int TotalTakeoffs { get; set; }
    }
}
