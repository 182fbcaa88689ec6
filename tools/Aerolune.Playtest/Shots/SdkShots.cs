/*
 * Pictures the SDK's screens and the sample ads over the freshly booted main scene. Most entries
 * pass an action to Over, which boots, waits a second, runs the action and gives the screen time
 * to appear; Debugger builds on it to open the debugger sheet and perhaps one of its pages. Ad
 * boots the session itself, since it has to watch several ads in a row, and so must not be wrapped
 * in Over.
 */
using Aerolune.Engine.UI;
using Aerolune.Harness;
using Aerolune.Sdk;
using Aerolune.Sdk.Ads;
using Aerolune.Sdk.Debugging;
using Aerolune.Sdk.Promotion;
using Aerolune.StandIns.Ads;

namespace Aerolune.Playtest.Shots;

/// <summary>The publisher SDK's own screens and the local network's sample ads, over the main scene.</summary>
public sealed class SdkShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("sdk-privacy", session => Over(session, () => QuarrowZunda.ShowGDPRSettings())),
        new("sdk-store", session => Over(session, () => QuarrowZunda.Purchase("com.kovrin.aerolune.noads"))),
        new("sdk-promotion", session => Over(session, () =>
            SceneManager.Persistent.Add(new Node("Promotion")).Add(new GoogleChromePromotion()).DisplayPromotionScreen())),
        new("sdk-debugger", session => Debugger(session)),
        new("sdk-debugger-mediation", session => Debugger(session, "Mediation Selection")),
        new("sdk-debugger-info", session => Debugger(session, "SDK Information")),
        new("sdk-debugger-network", session => Debugger(session, "OVK Debugger")),
        new("sdk-ad-rewarded", session => Ad(session, rewarded: true, before: 0, seconds: 1.2f)),
        new("sdk-ad-rewarded-earned", session => Ad(session, rewarded: true, before: 1, seconds: 3.2f)),
        new("sdk-ad-interstitial", session => Ad(session, rewarded: false, before: 2, seconds: 1.2f)),
        new("sdk-ad-loading", session => Over(session, () => session.App.Require<ILoadingAdView>().IsVisible = true)),
        new("sdk-banner", session => Over(session, () => AdsManager.Banner.Show())),
        new("sdk-banner-offer", session => Over(session, () =>
        {
            AdsManager.Banner.Show();
            session.Run(0.5f);
            // The banner needs the half second before this, because Named only finds controls that
            // are already active.
            session.Tap(Named("BannerBackground_CloseRight"));
        })),
    ];

    static void Over(GameSession session, Action show)
    {
        session.FinishBoot();
        session.Run(1);
        show();
        session.Run(0.6f);
    }

    /// <summary>
    /// The access button is added first and given one step to appear, then tapped like a user
    /// would. Without a page the sheet stays on its first view.
    /// </summary>
    static void Debugger(GameSession session, string? page = null) => Over(session, () =>
    {
        DebuggerSheet.AddAccessButton();
        session.Step();
        session.Tap(Named("Debugger"));
        session.Run(0.4f);
        if (page is not null) session.Tap(Named(page));
    });

    /// <summary>Shows the ad after watching <paramref name="before"/> others, so that each shot gets another card.</summary>
    static void Ad(GameSession session, bool rewarded, int before, float seconds)
    {
        session.FinishBoot();
        var network = session.App.System<LocalAdNetwork>();
        // Runs once more than before says. With rewarded false and before 2, two rewarded videos
        // are watched and closed, then the third round shows the interstitial and returns with it
        // still open.
        for (var shown = 0; shown <= before; shown++)
        {
            // Declared inside the loop so that each ad's callback sets a flag of its own, and an
            // earlier answer can't end a later wait.
            var answered = false;
            if (rewarded || shown < before) QuarrowZunda.ShowRewardedVideo(_ => answered = true);
            else QuarrowZunda.ShowInterstitial(_ => answered = true, ignoreConditions: true);
            if (!session.RunUntil(() => network.Screen != null, seconds: 10))
                throw new InvalidOperationException("No ad came up.");
            // Ads on the way are watched for 3.2 seconds before they are closed; the last one runs
            // for the time that the shot asks for.
            session.Run(shown < before ? 3.2f : seconds);
            if (shown == before) return;
            session.Tap(network.Screen!.CloseButton);
            // The next ad is requested only after this one has reported back, so that two requests
            // don't overlap.
            session.RunUntil(() => answered);
        }
    }

    /// <summary>
    /// Takes the last active control with the name and throws if there is none, so a tap can't
    /// silently go nowhere.
    /// </summary>
    static Widget Named(string name) =>
        UiSystem.Current.FindAll<Control>().Last(control => control.Name == name && control.ActiveInHierarchy);
}
