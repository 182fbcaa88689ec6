/*
 * Assembles the top bar as one widget tree and wires its components to each other. Build asks
 * Counter for three currency pills, sets them in a row with the hearts and the settings gear, and
 * lays that row over the background inside one container. It then adds a TopBarManager to that
 * same container and hands it the pieces it will later show, hide or lock. Nothing is looked up by
 * name afterwards, so a piece replaced here must also be replaced in the manager's initialiser.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// Builds the top bar: coin, gem and skip-it pills and the settings gear in the menu column, on a blue band across the
/// window.
/// </summary>
public static class TopBarLayout
{
    public const float BarHeight = 190;
    const float CoinWidth = 300, SmallPillWidth = 236;

    /// <param name="spawnIn">Where flying packages travel: a rectangle over the whole window.</param>
    /// <param name="onShop">The pills' plus: the way to the shop.</param>
    public static Widget Build(Widget spawnIn, Action onShop)
    {
        var background = new Panel(Theme.Choose.Darker(0.12f), 0) { Name = "Background", GradientTo = Theme.Choose }.Stretch();
        var soft = Counter<AnimatedSoftCounter>(Icons.Coin, CoinWidth, spawnIn, onShop);
        var hard = Counter<AnimatedHardCounter>(Icons.Gem, SmallPillWidth, spawnIn, onShop);
        var skipIts = Counter<AnimatedSkipItCounter>(Icons.SkipIt, SmallPillWidth, spawnIn, onShop);
        var settings = Buttons.Icon(Icons.Settings, size: 116).Named("Settings");
        settings.Add(new Utility.SettingsButton());
        var hearts = Survival.SurvivalHeartController.Build();
        // The flexible "Room" widget takes the width left over, which keeps the pills and hearts
        // at the left and pushes the gear to the right end.
        var row = new Row(Theme.GapSmall + 4) { Name = "Counters", Alignment = Anchor.Left }
            .Stretch(new Insets(Theme.Gap, 24, Theme.Gap, 0))
            .With(soft.Node, hard.Node, skipIts.Node, hearts, new Widget("Room").Flexible(), settings);
        var container = new Widget("Top bar").At(Anchor.Top).Sized(0, BarHeight).StretchX()
            .With(background, Layouts.MenuColumn("Counters column").With(row));
        // The container is passed twice, as topBarContainer and as canvasGroup, so hiding the bar
        // and switching off its taps both cover all of it.
        container.Add(new TopBarManager
        {
            topBarContainer = container,
            background = background,
            settingsButton = settings,
            animatedSoftCounter = soft,
            animatedGemCounter = hard,
            animatedSkipItCounter = skipIts,
            heartController = hearts.Get<Survival.SurvivalHeartController>()!,
            canvasGroup = container,
        });
        return container;
    }

    /// <summary>
    /// Returns the counter component rather than the pill; Build reaches the pill through the
    /// counter's Node when it fills the row.
    /// </summary>
    static T Counter<T>(string icon, float width, Widget spawnIn, Action onShop) where T : AnimatedCounter, new()
    {
        var pill = new CurrencyPill(icon, "0", onShop).Sized(width, Theme.Sizes.PillHeight);
        var flying = new FlyingCurrencyAnimator
        {
            currencyPrefabToAttract = () => CurrencyPackage.Build(Icons.Path(icon)),
            transformToSpawnIn = spawnIn,
            targetTransform = pill.GetInChildren<Image>(),
        };
        // Gain, loss and the counter itself all receive the same pill.Amount label, so all three
        // work on one number.
        var gain = new CurrencyGainAnimator
        {
            flyingCurrencyAnimator = flying,
            quantityText = pill.Amount,
            appearSoundEffect = GameSounds.CoinAppear,
            packageDeliveredSoundEffect = GameSounds.CoinPackage,
            fullDeliveryCompletedSoundEffect = GameSounds.CoinsComplete,
        };
        var loss = new CurrencyLossAnimator { quantityText = pill.Amount, currencyLossSoundEffect = GameSounds.CurrencyLoss };
        var fader = new CanvasGroupFader();
        pill.With(flying, gain, loss, fader);
        return pill.Add(new T
        {
            fader = fader,
            canvasGroup = pill,
            shopPlusSymbol = pill.Plus,
            quantityText = pill.Amount,
            currencyGainAnimator = gain,
            currencyLossAnimator = loss,
        });
    }
}
