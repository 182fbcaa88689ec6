/*
 * Checks the debugger's page list, screens and scrolling, and the promotion that stops game time
 * while it shows. The nested CustomDebugger pages are the test data: no test registers them, yet
 * the debugger lists them by their index and title. Tests that open the debugger launch with dev
 * set, since its button is missing otherwise, and then press pages by title.
 */
using Aerolune.Engine.UI;
using Aerolune.Sdk.Debugging;
using Aerolune.Sdk.Promotion;

namespace Aerolune.Sdk.Tests.Debugging;

public sealed class DebuggerTests
{
    [Fact]
    public void PagesAreListedByIndexThenByOrdinalTitle()
    {
        using var host = new SdkHost();
        host.Launch();
        var titles = DebugCustomUtility.GetAllCustomDebugger().Select(page => page.GetTitle());
        // The three test pages share index 5, so the title decides. Ordinal order compares
        // character codes: A is 65, Z is 90 and a is 97, which puts Zed between the two.
        Assert.Equal(["Mediation Selection", "OVK Debugger", "SDK Information", "A", "Zed", "a"], titles);
    }

    [Fact]
    public void APageIsBuiltOnceAndRefreshedEachTimeItIsOpened()
    {
        using var host = new SdkHost(dev: true);
        host.Launch();
        // Both values are static and outlive a host, so they are set before the page is first
        // opened.
        PageA.Builds = 0;
        PageA.Value = "first";
        host.Press("Debugger");
        host.Press("A");
        host.Press("Back");
        PageA.Value = "second";
        host.Press("A");

        Assert.Equal(1, PageA.Builds);
        var label = UiSystem.Current.FindAll<DebugTextPair>().Single(pair => pair.Name == "Value");
        Assert.Equal("second", label.Value);
    }

    [Fact]
    public void ALongPageFadesAtTheEdgesItContinuesBeyond()
    {
        using var host = new SdkHost(dev: true);
        host.Launch();
        host.Press("Debugger");
        var scroll = UiSystem.Current.FindAll<ScrollView>().Single();
        // The list of pages fits, so neither edge fades. The same ScrollView serves the page
        // opened next, so it is looked up once.
        Assert.Equal((false, false), Fades());

        host.Press("Zed");
        Assert.Equal((false, true), Fades());
        scroll.Offset = scroll.MaxOffset / 2;
        // A frame runs between moving the offset and reading the fades, to let the view react.
        host.Step();
        Assert.Equal((true, true), Fades());
        scroll.Offset = scroll.MaxOffset;
        host.Step();
        Assert.Equal((true, false), Fades());

        (bool Top, bool Bottom) Fades() =>
            (scroll.Children.Single(fade => fade.Name == "FadeTop").Active,
                scroll.Children.Single(fade => fade.Name == "FadeBottom").Active);
    }

    [Fact]
    public void TheDebuggerIsOnlyOfferedInADeveloperRun()
    {
        using var host = new SdkHost();
        host.Launch();
        Assert.DoesNotContain(UiSystem.Current.FindAll<Control>(), control => control.Name == "Debugger");
    }

    [Fact]
    public void ThePromotionHoldsTheGameWhileItShows()
    {
        using var host = new SdkHost();
        host.Launch();
        var shown = 0;
        var node = SceneManager.Persistent.Add(new Node("Promotion"));
        var button = node.Add(new GoogleChromeButton(null));
        var promotion = node.Add(new GoogleChromePromotion(new(OnDisplay: () => shown++)));
        host.Step();
        // After one frame the node is inactive. Opening the reward screen in that state logs that
        // the promotion was not found, so the node is made active before the promotion is
        // displayed.
        Assert.False(node.Active);

        button.OpenRewardScreen();
        Assert.Contains(host.Logged, line => line.Message.Contains("GoogleChromePromotion was not found in the scene."));
        node.Active = true;
        // A scale of 0.5 rather than 1 shows that closing brings back the earlier value and not a
        // fixed one.
        Time.Scale = 0.5f;
        promotion.DisplayPromotionScreen();
        Assert.Equal((0f, GoogleChromePromotion.PromotionState.DisplayPromotionScreen, 1), (Time.Scale, promotion.State, shown));
        host.Press("Promotion_Later");
        Assert.Equal((0.5f, GoogleChromePromotion.PromotionState.DisplayBanner), (Time.Scale, promotion.State));
    }

    sealed class PageA : CustomDebugger
    {
        public static int Builds { get; set; }
        public static string Value { get; set; } = "";

        public override string GetTitle() => "A";
        public override int GetOrderIndex() => 5;

        public override void SetupScreen(Screen screen)
        {
            Builds++;
            // The label takes a getter, not a text, which lets a reopened page show a new value
            // without a second build.
            screen.Label("Value", () => Value);
        }
    }

    sealed class PageLowerA : CustomDebugger
    {
        public override string GetTitle() => "a";
        public override int GetOrderIndex() => 5;
        public override void SetupScreen(Screen screen) { }
    }

    sealed class PageZed : CustomDebugger
    {
        public override string GetTitle() => "Zed";
        public override int GetOrderIndex() => 5;

        public override void SetupScreen(Screen screen)
        {
            // Thirty rows overflow the view, which the fading test relies on; rows that fit would
            // show no fade.
            for (var row = 0; row < 30; row++) screen.Button($"Row {row}", () => { });
        }
    }
}
