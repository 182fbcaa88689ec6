using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>The shop's tiles: white cards that show what a pack gives and a green button with its price.</summary>
public static class ShopTiles
{
    public const float PackWidth = 480, PackHeight = 340, DealHeight = 400, WideWidth = 984;
    const float PriceHeight = 100;

    /// <summary>A pack of coins, gems or skip-its; <paramref name="item"/> is the price area the shop fills.</summary>
    public static Widget Pack(string name, string icon, Action buy, out KVBuyItem item)
    {
        var tile = Card(name, PackWidth, PackHeight);
        // The amount keeps a little air above the price button rather than standing on it.
        var picture = tile.Add(new Image(Icons.Path(icon)) { Name = "Icon" }.At(Anchor.Top, 0, -20).Sized(112));
        var amount = tile.Add(Texts.Number("").Named("Amount").At(Anchor.Top, 0, -136).Sized(0, 70).StretchX(20));
        amount.MinScale = 0.5f;
        var button = PriceButton(buy, out var price, out var spinner);
        tile.Add(button.At(Anchor.Bottom, 0, 22));
        item = button.Add(new Widget("Price area") { IgnoresPointer = true }.Stretch())
            .Add(new KVBuyItem { priceLabel = price, titleLabel = amount, spinner = spinner, currencyIcon = picture });
        return tile;
    }

    /// <summary>The ad-free purchase, across the shop.</summary>
    public static Widget NoAds(Action buy, out KVBuyItem item)
    {
        var tile = Card("No ads tile", WideWidth, 230);
        var picture = tile.Add(new Image(HangarIcons.Sprite(HangarIcons.NoAds)) { Name = "Icon" }.CenteredAt(Anchor.Left, 110)
            .Sized(150));
        // The texts end short of the price button, whose width is set to leave them room in every language.
        var title = tile.Add(Texts.Heading(Texts.Of("Shop_NoAds")).Named("Title").At(Anchor.TopLeft, 210, -36).Sized(404, 70));
        title.Alignment = Anchor.Left;
        var body = tile.Add(Texts.Body(Texts.Of("Shop_NoAdsBody")).At(Anchor.TopLeft, 210, -108).Sized(404, 104));
        (body.Alignment, body.MinScale) = (Anchor.TopLeft, 0.55f);
        var button = PriceButton(buy, out var price, out var spinner);
        button.Width = 300;
        tile.Add(button.CenteredAt(Anchor.Right, -190));
        // On the tile itself, so that a premium player's shop loses the whole offer and not just its price.
        item = tile.Add(new KVBuyItem { priceLabel = price, spinner = spinner, currencyIcon = picture, button = button });
        return tile;
    }

    /// <summary>A special offer: coins and skip-its at a reduction, under a gold ribbon.</summary>
    public static Widget Offer(int index, Action buy, out KVBuyOfferItem item)
    {
        var tile = Card($"Special offer {index + 1}", WideWidth, 440);
        tile.Add(Ribbon.Title(Texts.Of("Shop_SpecialOffer"), 560, out _).At(Anchor.Top, 0, -18));
        var coinIcon = tile.Add(new Image(Icons.Path(Icons.Coin)) { Name = "Coin icon" }.CenteredAt(Anchor.Left, 130, 20)
            .Sized(130));
        var coins = tile.Add(Texts.Number("").Named("Coins").CenteredAt(Anchor.Left, 330, 20).Sized(250, 80));
        var skipIcon = tile.Add(new Image(Icons.Path(Icons.SkipIt)) { Name = "Skip-it icon" }.CenteredAt(Anchor.Left, 130,
            -110).Sized(110));
        var skipIts = tile.Add(Texts.Number("").Named("Skip-its").CenteredAt(Anchor.Left, 330, -110).Sized(250, 80));
        var badge = tile.Add(new Panel(Theme.Danger, 80) { Name = "Reduction", Lip = 8, Gloss = Theme.Shapes.Gloss }
            .CenteredAt(Anchor.Right, -170, 60).Sized(170));
        var reduction = badge.Add(new Label("", Theme.Type.Body, Color.White) { Name = "Reduction text", Wraps = true,
            MinScale = 0.5f }
            .Stretch(new Insets(14, 14, 14, 22)));
        badge.Angle = 10;
        var button = PriceButton(buy, out var price, out var spinner);
        tile.Add(button.CenteredAt(Anchor.Right, -200, -110));
        item = button.Add(new Widget("Price area") { IgnoresPointer = true }.Stretch()).Add(new KVBuyOfferItem
        {
            priceLabel = price, titleLabel = coins, spinner = spinner, currencyIcon = coinIcon, skipItsLabel = skipIts,
            reductionLabel = reduction, skipitsIcon = skipIcon,
        });
        return tile;
    }

    /// <summary>A deal of the catalogue: what it gives, its reduction, and its price in money, coins, gems or videos.</summary>
    public static Widget Deal(PurchaseConfig config)
    {
        var tile = Card($"Deal {config.ID}", PackWidth, DealHeight);
        var disc = tile.Add(new Panel(Theme.Choose, 60) { Name = "Icon disc", Gloss = Theme.Shapes.Gloss }.At(Anchor.Top, 0,
            -16).Sized(120));
        var icon = disc.Add(new Image { Name = "Icon", Fit = ImageFit.Contain }.CenteredAt(Anchor.Center).Sized(88));
        // A long name takes two lines rather than shrinking past reading.
        var title = tile.Add(Texts.Heading("").Named("Title").At(Anchor.Top, 0, -136).Sized(0, 76).StretchX(20));
        (title.MinScale, title.Wraps) = (0.5f, true);
        var quantities = new Row(Theme.GapSmall) { Name = "Quantities" }.At(Anchor.Top, 0, -216).Sized(0, 56).StretchX(16);
        var soft = Quantity(quantities, Icons.Coin);
        var hard = Quantity(quantities, Icons.Gem);
        var skipIts = Quantity(quantities, Icons.SkipIt);
        tile.Add(quantities);
        var off = tile.Add(new Panel(Theme.Danger, 40) { Name = "Percent off", Lip = 6 }.CenteredAt(Anchor.TopRight, -50, -50)
            .Sized(110, 80));
        var percent = off.Add(new Label("", Theme.Type.Small + 4, Color.White) { Name = "Percent" }.Stretch(new Insets(6, 0,
            6, 6)));
        off.Angle = -8;
        var button = new ChunkyButton(Theme.Go) { Name = "Buy" }.At(Anchor.Bottom, 0, 22).Sized(PackWidth - 80, PriceHeight);
        var currency = new Image { Name = "Currency" }.Sized(56);
        var price = new Label("", Theme.Type.Button, Color.White) { Name = "Price", MinScale = 0.5f };
        button.Content.Add(new Row(Theme.GapSmall).Stretch().With(currency, price));
        var bought = new Image(Icons.Path(Icons.Check)) { Name = "Bought" }.CenteredAt(Anchor.Bottom, 0, 72).Sized(90);
        tile.Add(button);
        tile.Add(bought);
        bought.Active = false;
        var element = tile.Add(new PurchaseElement
        {
            Price = price, Title = title, SoftCurrencyQuantity = soft, HardCurrencyQuantity = hard,
                SkipItCurrencyQuantity = skipIts,
            Icon = [icon], PurchaseButton = button, PercentOff = percent, CurrencyIcon = currency,
            PurchasedParent = [bought], NonPurchasedParent = [button], BackToShopWhenNotEnough = true,
        });
        button.Clicked += element.OnClick;
        element.SetConfig(config);

        // The tile's own colour of an affordable price, whatever the balance was when it was built.
        price.Color = Color.White;
        off.Active = config.PercentOff > 0;
        foreach (var (label, amount) in new[] { (soft, config.SoftQuantity), (hard, config.HardQuantity), (skipIts,
            config.SkipItQuantity) })
            label.Parent!.Active = amount > 0;
        return tile;
    }

    /// <summary>A section's heading: its icon and name.</summary>
    public static Widget Heading(string icon, string text)
    {
        var label = Texts.Heading(text).Named("Heading");
        return new Row(Theme.Gap) { Name = $"{text} heading" }.Sized(WideWidth, 90)
            .With(new Image(Icons.Path(icon)) { Name = "Icon" }.Sized(76), label);
    }

    static Label Quantity(Row row, string icon)
    {
        var label = new Label("", Theme.Type.Small + 6, Theme.Ink) { Name = $"{icon} quantity" };
        row.Add(new Row(4) { Name = $"{icon} amount" }.With(new Image(Icons.Path(icon)).Sized(44), label));
        return label;
    }

    static Widget Card(string name, float width, float height) =>
        new Widget(name).Sized(width, height).With(Panels.Card().Stretch());

    static ChunkyButton PriceButton(Action buy, out Label price, out Widget spinner)
    {
        var button = new ChunkyButton(Theme.Go, buy) { Name = "Buy" }.Sized(PackWidth - 80, PriceHeight);
        price = new Label("", Theme.Type.Button, Color.White) { Name = "Price", MinScale = 0.5f,
            ShadowColor = Color.Black.WithAlpha(0.18f) };
        button.Content.Add(price.Stretch());
        spinner = new Image(Icons.Path(HangarIcons.Spinner)) { Name = "Spinner" }.CenteredAt(Anchor.Center).Sized(64);
        spinner.Add(new Spinner());
        button.Content.Add(spinner);
        spinner.Active = false;
        return button;
    }
}
