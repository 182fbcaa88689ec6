using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>The home screen's button that starts an event run; it exists only while the event is switched on.</summary>
public sealed class DailyLauncher : Component
{
    public OneShotSoundEffect? launchSound { get; set; }
    public DailySettingSO? currentSetting { get; set; }
    public Button? button { get; set; }

    /// <summary>A round button for the home screen's left side, with the event's name under its icon.</summary>
    public static Widget Build()
    {
        var button = Buttons.Primary(Texts.Of("Event_Launch"), icon: "plane").Named("Event launcher").Sized(250, 100);
        button.Add(new DailyLauncher { button = button });
        return button;
    }

    public void LaunchDaily()
    {
        if (launchSound is not null) AudioManager.PlaySoundEffect(launchSound);
        LevelManager.Instance.StartGameMode(LevelManager.GameMode.Event);
        EventBus.OnGameplayEnter.Raise();
    }

    /// <summary>Draws fresh settings; they reach the run when they are the event manager's own asset.</summary>
    public void RandomizeDaily() => (currentSetting ??= new()).dailySetting = DailySetting.GenerateRandom();

    protected override void OnAwake()
    {
        if (!GameplayConfig.GetConfig().isEventPrototypeEnabled)
        {
            Node.Destroy();
            return;
        }

        currentSetting ??= (LevelManager.InstanceOrNull?.levelManagerLookup.GetValueOrDefault(LevelManager.GameMode.Event)
            as TarvelPrototypeLevelManager)?.dailySettingSO;
        button?.Clicked += LaunchDaily;
    }
}
