using Aerolune.Engine.UI;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Kovrin.ABTest;

namespace Aerolune.Harness;

/// <summary>A player past the first airport, brought to the survival screen through its tab.</summary>
public static class SurvivalMenu
{
    /// <summary>Puts the save at the second airport, in the survival variant asked for; before the boot ends.</summary>
    public static void Arrange(bool passengers = false, Action<JsonClasses.PlayerProgress>? arrange = null)
    {
        GameplayConfigB.GetConfig().isPassengerSurvival = passengers;
        for (var number = 1; number <= 2; number++) SaveData.AddAirport(number, new JsonClasses.AirportProgressData());
        SaveData.SetHighestUnlockedAirportLevel(1, AirportData.LevelCount);
        SaveData.SetHighestUnlockedAirportLevel(2, 3);
        AirportHelper.SetAirportAndLevel(2, 3);
        if (arrange is not null) SaveData.EditProgress(arrange);
    }

    /// <summary>Boots, leaves the level the launch goes into for the menus, and taps the survival tab.</summary>
    public static void Open(GameSession game)
    {
        game.FinishBoot();
        game.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5);
        KVGameManager.Instance.EnterMenu(ScrollMenuType.HomeScreen);
        game.Run(0.5f);
        game.Tap(Find("Survival tab"));
        game.Run(1.2f);
        if (NavBarManager.Instance.CurrentMenuType != ScrollMenuType.Survival)
            throw new InvalidOperationException($"The menu is {NavBarManager.Instance.CurrentMenuType}, not survival.");
    }

    /// <summary>The shown widget of that name, the top-most when there are several.</summary>
    public static Widget Find(string name) =>
        UiSystem.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<Widget>()
            .Last(widget => widget.Name == name);
}
