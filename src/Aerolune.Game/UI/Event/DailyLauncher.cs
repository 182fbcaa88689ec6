using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>The home screen's button that starts an event run; it exists only while the event is switched on.</summary>
public sealed class DailyLauncher : Component
{
    public OneShotSoundEffect? launchSound { get; set; }
    public DailySettingSO? currentSetting { get; set; }
    public Button? button { get; set; }

    /// <summary>A small button beside the play button, with the event's name under its icon, so that a long name has the full width.</summary>
    public static Widget Build()
    {
        var button = new ChunkyButton(Theme.Choose).Named("Event launcher").Sized(220, 130);
        var label = button.Label = Texts.Button(Texts.Of("Event_Launch"));
        label.FontSize = Theme.Type.Small;
        var icon = new Image(Icons.Path("plane")) { Name = "Icon" }.Sized(60);
        button.Content.Add(new Column().Stretch().With(icon, label.StretchX()));
        button.Add(new DailyLauncher { button = button, launchSound = GameSounds.DailyLaunch });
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
