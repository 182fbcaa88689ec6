using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.UI;

/// <summary>The whole game for a player at a day of the third airport, brought back from the first level to the menus.</summary>
sealed class MenusSession : IDisposable
{
    const AnalyticsHelper.PlacementEnum Placement = AnalyticsHelper.PlacementEnum.Victory;
    const AnalyticsHelper.CurrencyTransactionType Gameplay = AnalyticsHelper.CurrencyTransactionType.Gameplay;

    public MenusSession(int coins, int gems, bool goldPlanes = false)
    {
        for (var number = 1; number <= 3; number++) SaveData.AddAirport(number, new JsonClasses.AirportProgressData());
        SaveData.SetHighestUnlockedAirportLevel(3, 4);
        for (var number = 1; number < 3; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        GameplayConfigB.GetConfig().isGoldPlaneEnabled = goldPlanes;
        if (goldPlanes) GameplayConfigB.GetConfig().gemsInShop = true;
        Game.FinishBoot();
        Game.Run(1);
        foreach (var popup in PopupManager.Instance.VisiblePopups.ToList()) popup.Hide(skipAnimation: true);
        KVGameManager.Instance.EnterMenu(ScrollMenuType.HomeScreen);
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
        DataManager.AddSoft(coins - DataManager.Soft, Placement, Gameplay);
        DataManager.AddHard(gems - DataManager.Hard, Placement, Gameplay);
        Game.Run(0.5f);
    }

    public GameSession Game { get; } = new();

    public IReadOnlyList<PopupBase> Popups => PopupManager.Instance.VisiblePopups;

    /// <summary>The shown widget of that name that lies highest on the screen.</summary>
    public T Find<T>(string name) where T : Widget => Shown<T>(name).OrderBy(widget => widget.ScreenRect.Min.Y).First();

    public IEnumerable<T> Shown<T>(string name) where T : Widget =>
        UiSystem.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<T>()
            .Where(widget => widget.Name == name);

    public void OpenTab(ScrollMenuType menu)
    {
        Game.Tap(Find<Widget>($"{menu} tab"));
        Game.Run(0.6f);
    }

    /// <summary>Presses a point, moves the pointer in steps and lets go, as a finger scrolling a list does.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        Game.App.Input.Send(new PointerEvent(PointerAction.Down, from));
        Game.Step();
        for (var step = 1; step <= 12; step++)
        {
            Game.App.Input.Send(new PointerEvent(PointerAction.Move, from + by * step / 12));
            Game.Step();
        }

        Game.App.Input.Send(new PointerEvent(PointerAction.Up, from + by));
        Game.Run(0.5f);
    }

    public void Dispose() => Game.Dispose();
}
