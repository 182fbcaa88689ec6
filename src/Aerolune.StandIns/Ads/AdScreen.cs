
/*
 * Shows one sample ad over the window and counts down on time that is handed in:
 * LocalAdNetwork.OnInput calls Advance each frame. The constructor suspends the app and Close
 * resumes it, so a screen has to be closed through Close for the game to go on. Close then tells
 * onClosed whether the full duration had passed, which decides about a reward.
 */
namespace Aerolune.StandIns.Ads;

/// <summary>A house card over the whole window. The game is suspended beneath it, so the network's clock animates it.</summary>
public sealed class AdScreen : Canvas
{
    public const float RewardSeconds = 3;
    public const float InterstitialSeconds = 1;

    /// <summary>
    /// The loading cover and the tap shield use Order - 1, which puts them beneath an ad but over
    /// the game.
    /// </summary>
    internal const int Order = 9000;
    internal static readonly Color Ink = Color.Hex("#20304F");

    /// <summary>Covers the SDK's wait for a late reward, in which a second tap on the game's button would ask again.</summary>
    const float ShieldSeconds = 0.55f;

    static readonly Color Go = Color.Hex("#4CCB4A");

    readonly bool rewarded;
    readonly Action<bool> onClosed;
    readonly Widget picture, progress, continueButton;
    readonly Panel bar;
    readonly Label status;
    float elapsed;
    /// <summary>
    /// Null until the first Advance, so that the first comparison differs and the text gets
    /// written.
    /// </summary>
    int? secondsShown;

    internal AdScreen(HouseCard card, bool rewarded, Action? onClick, Action<bool> onClosed) : base("Ad", Order)
    {
        (this.rewarded, this.onClosed) = (rewarded, onClosed);
        picture = new Image(card.Picture, 560).CenteredAt(Anchor.Center, y: 170);
        bar = new Panel(Color.Hex("#FFC531"), 18) { FillMethod = FillMethod.Horizontal }.Stretch();
        progress = new Panel(Color.Hex("#414B61"), 18) { bar }.At(Anchor.Center, y: -700).Sized(640, 36);
        status = new Label("", 52, Color.White).At(Anchor.Center, y: -570).Sized(860, 80);
        continueButton = new Button(Close)
        {
            new Panel(Go, 44) { Lip = 14, Gloss = 0.2f }.Stretch(),
            new Label(SdkTexts.Get("Ad_Continue"), 62, Color.White).Stretch(new Insets(20, 0, 20, 14)),
        }.Named("AdContinue").At(Anchor.Center, y: -720).Sized(560, 160);
        CloseButton = new Button(Close) { new Panel(Color.Hex("#6B7890"), 60).Stretch(), new Image("icons/close", 60) }
            .Named("AdClose").At(Anchor.Center, 390, 790).Sized(120);

        this.With(
            new Image { Color = Ink, BlocksPointer = true }.Stretch(),
            new Label(SdkTexts.Get("Ad_Sample"), 40, Color.Hex("#B9C4D6")) { Alignment = Anchor.Left }
                .At(Anchor.Center, -190, 790).Sized(500, 70),
            Card(card, onClick), status, progress, continueButton, CloseButton);
        // Sets the starting state before the first frame: empty bar, no continue button, first
        // countdown text. It touches all the widgets above, so it must follow their creation.
        Advance(0);
        App.Current.Suspend();
    }

    public Button CloseButton { get; }
    public bool IsComplete => elapsed >= Duration;

    float Duration => rewarded ? RewardSeconds : InterstitialSeconds;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        picture.Angle = 4 * MathF.Sin(elapsed * 2.2f);
        bar.FillAmount = elapsed / Duration;
        progress.Active = !IsComplete;
        continueButton.Active = IsComplete;
        // A rewarded video can be left early at the cost of its reward; an interstitial cannot be
        // closed before its second is over.
        CloseButton.Active = rewarded || IsComplete;

        // Rounds up, so a rewarded video starts at 3: after 0.5 seconds 2.5 remain and it still
        // says 3, and 0 appears only at the end.
        var left = (int)MathF.Ceiling(MathF.Max(Duration - elapsed, 0));
        if (!rewarded || left == secondsShown) return;
        secondsShown = left;
        status.Text = IsComplete ? SdkTexts.Get("Ad_RewardEarned") : string.Format(SdkTexts.Get("Ad_RewardIn"), left);
    }

    Widget Card(HouseCard card, Action? onClick) => new Button(onClick)
    {
        new Panel(card.Top, 64) { GradientTo = card.Bottom }.Stretch(),
        new Panel(Color.Hex("#FFFFFF38"), 340).At(Anchor.Center, y: 170).Sized(680),
        picture,
        new Label(card.Title, 92, Color.White).At(Anchor.Center, y: -280).Sized(820, 130),
        new Label(card.Slogan, 46, Color.White) { Wraps = true, Weight = FontWeight.Regular }
            .At(Anchor.Center, y: -430).Sized(760, 150),
    }.At(Anchor.Center, y: 100).Sized(900, 1160);

    void Close()
    {
        // A second tap would otherwise resume the app and report the result twice.
        if (IsDestroyed) return;
        Destroy();
        App.Current.Resume();
        // Continue shows only on a complete ad, so the shield follows an early exit by the close
        // button. IsComplete depends on elapsed alone and still holds after Destroy.
        if (!IsComplete) ShieldGame().Forget();
        onClosed(IsComplete);
    }

    static async Task ShieldGame()
    {
        var shield = SceneManager.Persistent.Add(
            new Canvas("AdShield", Order - 1) { new Widget { BlocksPointer = true }.Stretch() });
        await Delay.RealSeconds(ShieldSeconds);
        shield.Destroy();
    }
}
