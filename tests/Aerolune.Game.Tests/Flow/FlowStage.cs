using Aerolune.Game.UI.Popups;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Flow;

/// <summary>Finds what a player sees and gets through the stand-in adverts as a player would.</summary>
static class FlowStage
{
    /// <summary>The shown widget of that name, the top-most when there are several.</summary>
    public static Widget Shown(string name) => UiSystem.Current.FindAll<Widget>().Last(widget => widget.Name == name);

    public static T Top<T>() where T : PopupBase => Assert.IsType<T>(PopupManager.Instance.VisiblePopups[^1]);

    public static bool Showing<T>() where T : PopupBase => PopupManager.Instance.VisiblePopups.Any(popup => popup is T);

    static bool AdShown => UiSystem.Current.Canvases.Any(canvas => canvas.Name == "Ad");

    /// <summary>Waits for the house card of a video, then watches it to its end or closes it early.</summary>
    public static void Video(GameSession game, bool finish)
    {
        Assert.True(game.RunUntil(() => AdShown, 5));
        if (finish)
        {
            game.Run(3.2f);
            game.Tap(Shown("AdContinue"));
        }
        else game.Tap(Shown("AdClose"));

        game.Run(0.7f);
    }

    /// <summary>Gets through the interstitial on the way to a menu, when one comes.</summary>
    public static void Interstitial(GameSession game, Func<bool> arrived)
    {
        Assert.True(game.RunUntil(() => AdShown || arrived(), 5));
        if (AdShown)
        {
            game.Run(1.2f);
            game.Tap(Shown("AdContinue"));
        }

        Assert.True(game.RunUntil(arrived, 5));
    }
}

/// <summary>Taps nothing, so the planes back up until two collide.</summary>
sealed class IdlePilot : Aerolune.Harness.Pilots.IPilot
{
    public int Taps => 0;

    public void Play() { }
}
