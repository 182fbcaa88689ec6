/*
 * Drives the SDK's privacy, store, advert, banner and promotion screens while a recording lookup
 * gathers the text keys they ask for. At the end those keys are compared with the rows of the
 * English sdk.json.
 */
using System.Text.Json;
using Aerolune.Sdk.Ads;
using Aerolune.Sdk.Promotion;
using Aerolune.Sdk.Sheets;
using Aerolune.StandIns.Ads;

namespace Aerolune.Sdk.Tests;

public sealed class SheetTextsTests
{
    [Fact]
    public void EveryWordThatThePlayerReadsHasARowInTheTextTable()
    {
        using var host = new SdkHost();
        host.Launch();
        var asked = new SortedSet<string>(StringComparer.Ordinal);
        // Returns the key as its own text and records it; lookups made before this line are not
        // gathered.
        SdkTexts.UseTable(key => { asked.Add(key); return key; });
        var network = host.App.System<LocalAdNetwork>();

        QuarrowZunda.ShowGDPRSettings();
        host.Press("Privacy_Save");
        QuarrowZunda.Purchase("com.kovrin.aerolune.noads");
        host.Press("Store_Cancel");
        for (var ad = 0; ad < 3; ad++)
        {
            var answered = false;
            QuarrowZunda.ShowRewardedVideo(_ => answered = true);
            Assert.True(host.RunUntil(() => network.Screen != null));
            // An advert may not offer its close button at once, so time passes before the tap.
            host.Run(3.1f);
            host.Tap(network.Screen!.CloseButton.ScreenCenter);
            Assert.True(host.RunUntil(() => answered));
        }

        BannerBackground.Show(Color.White);
        host.Press("BannerBackground_CloseLeft");
        host.Press("BannerAds_Close");
        host.App.Require<ILoadingAdView>().IsVisible = true;
        AdsManager.Banner.Show();
        SceneManager.Persistent.Add(new Node("Promotion")).Add(new GoogleChromePromotion()).DisplayPromotionScreen();
        host.Run(1);

        var rows = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/texts/en/sdk.json")))!;
        // Without a known key here, an empty set would pass the next check.
        Assert.Contains("Ad_luggage_Slogan", asked);
        // One-way check: a key without a row fails, an unused row does not.
        Assert.Empty(asked.Except(rows.Keys));
    }
}
