using Aerolune.Harness;
using Aerolune.Sdk.Sheets;

namespace Aerolune.Game.Tests;

/// <summary>The whole game with the local store, the economy's services and one shop component in the scene.</summary>
sealed class ShopSession : IDisposable
{
    public const string Confirm = "Store_Confirm", Cancel = "Store_Cancel";

    public ShopSession() => Start();

    public GameSession Game { get; } = new();
    public MyIAPManager Shop { get; private set; } = null!;

    public bool SheetShown => UiSystem.Current.FindAll<Control>().Any(control => control.Name == SdkTexts.Get(Confirm));

    public (int Soft, int Hard, int SkipIts, bool Premium) Wallet =>
        (DataManager.Soft, DataManager.Hard, DataManager.SkipIts, KVPlayerData.IsPremium());

    /// <summary>Stops the game and starts it again on the same data folder, as after a kill.</summary>
    public void Restart()
    {
        Game.Restart();
        Start();
    }

    public MyIAPManager AddShop()
    {
        var shop = new MyIAPManager();
        SceneManager.Spawn(new Node("Shop") { shop });
        Game.Step(2);
        return shop;
    }

    /// <summary>Presses a buy button and answers the store's sheet.</summary>
    public void Buy(Action press, string answer = Confirm)
    {
        press();
        Answer(answer);
    }

    /// <summary>Taps a button of the store's sheet and lets its answer arrive.</summary>
    public void Answer(string answer, int frames = 2)
    {
        Game.Run(0.3f);
        Game.Tap(UiSystem.Current.FindAll<Control>().Single(control => control.Name == SdkTexts.Get(answer)));
        Game.Step(frames);
    }

    public void Dispose() => Game.Dispose();

    void Start()
    {
        Game.FinishBoot();
        SceneManager.Spawn(EconomyServices.Build());
        Shop = AddShop();
    }
}
