using Aerolune.Engine.UI;
using Aerolune.Game;
using Aerolune.Game.Flow;
using Aerolune.Sdk.RemoteConfig;
using Aerolune.StandIns;

namespace Aerolune.Harness;

/// <summary>The whole game without a window, driven as a player would drive it.</summary>
public sealed class GameSession : HeadlessHost
{
    readonly Action<App>? prepare;

    /// <param name="prepare">Runs on each new app before the game is launched, to provide services or arrange a save.</param>
    public GameSession(Func<AppOptions, AppOptions>? configure = null, Action<App>? prepare = null) : base(configure)
    {
        this.prepare = prepare;
        Launch();
    }

    /// <summary>Steps until the boot screen has gone.</summary>
    public void FinishBoot()
    {
        if (!RunUntil(() => SceneManager.ActiveScene.Name == MainScene.Name))
            throw new InvalidOperationException($"The game did not start. {string.Join('\n', Errors)}");
    }

    /// <summary>Presses the middle of the widget; whatever is on top there gets the tap.</summary>
    public void Tap(Widget widget) => Tap(widget.ScreenCenter);

    public override void Restart()
    {
        base.Restart();
        Launch();
    }

    void Launch()
    {
        StandInServices.Install(App);
        prepare?.Invoke(App);
        AeroluneGame.Launch();

        // The manual clock would run through the time-out before a real server could answer.
        PelloryManager.Download.Wait(PelloryManager.Timeout);
    }
}
