/*
 * Feeds the pooled list with one entry per airport and rewinds it each time the menu is set up.
 * The entries are built once and kept, while the rows are hidden and set up anew.
 */
namespace Aerolune.Game.UI;

/// <summary>The hangar menu: one pooled row per campaign airport from the second on.</summary>
public sealed class HangarScreenController : ScreenController
{
    public required HangarScrollController poolingScrollControllerHangar { get; init; }
    public List<HangarPlanesDisplay.HangarDisplayData>? planeData { get; private set; }

    public override void Setup() => ShowHangarDisplay();

    public void ShowHangarDisplay()
    {
        // Numbered before the first is skipped, so the first row carries index 1, the airport's
        // true index.
        planeData ??= [.. AirportSettings.Instance.AirportDatasRefined.Select((airport, index)
            => new HangarPlanesDisplay.HangarDisplayData
        {
            AirportIndex = index, ColorConfig = airport.airplaneColorConfig, AirportName = airport.airPortName,
        }).Skip(1)];
        poolingScrollControllerHangar.Hide();
        poolingScrollControllerHangar.Setup(planeData);
        // Rewound before the visible slots are sought, so that they match the new position.
        poolingScrollControllerHangar.ScrollRect.VerticalNormalizedPosition = 1;
        poolingScrollControllerHangar.FindVisibleSlots();
    }

    public override void Hide()
    {
        base.Hide();
        poolingScrollControllerHangar.Hide();
    }
}
