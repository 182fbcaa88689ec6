using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>
/// The shop as a popup, filtered to one section. It will not close while a purchase waits for the store, and closes by
/// itself when one succeeds.
/// </summary>
public class ShopPopup : PopupGeneric<ShopPopup.Parameters>
{
    public const float PanelHeight = 800;
    public const string Busy = "Do not hide the shop popup – while a purchase is going on";

    public MyIAPManager myIAPManager { get; protected set; } = null!;
    public Widget shopArea { get; protected set; } = null!;
    public ChunkyButton closeButton { get; protected set; } = null!;
    public bool ongoingPurchase { get; private set; }

    public static ShopPopup Build() => Build<ShopPopup>(redesigned: true);

    public override void Show(bool skipAnimation)
    {
        base.Show(skipAnimation);
        myIAPManager.FilterCategory(parameters.Filter);
        shopArea.Height = PanelHeight;
        MyIAPManager.OnPurchase.Subscribe(PurchaseBegan);
        MyIAPManager.OnPurchaseEnded.Subscribe(PurchaseEnded);
    }

    public override void Hide(bool skipAnimation)
    {
        if (ongoingPurchase)
        {
            Log.Info(Busy);
            return;
        }

        Unsubscribe();
        parameters.OnHide?.Invoke();
        base.Hide(skipAnimation);
    }

    public void PurchaseBegan() => ongoingPurchase = true;

    public void PurchaseEnded(bool success)
    {
        ongoingPurchase = false;
        if (success) Hide(false);
    }

    protected override void OnDestroy() => Unsubscribe();

    protected static T Build<T>(bool redesigned) where T : ShopPopup, new() => Dialogs.Dialog<T>(Texts.Of("Shop"), popup =>
    {
        var (view, shop) = ShopContent.Build(ShopContent.Kind.Popup);
        popup.popupName = typeof(T).Name;
        popup.myIAPManager = shop;
        shop.headerLabel = popup.TitleLabel;
        var area = new Column(Theme.Gap) { Name = "Shop area" }.Sized(ShopTiles.WideWidth, PanelHeight);
        if (redesigned) area.Add(Wallet.Build());
        area.Add(InWell(view));
        popup.shopArea = area;
        popup.closeButton = Buttons.Close(() => popup.Hide(false));
        area.Add(popup.closeButton.Floating().CenteredAt(Anchor.TopRight, -6, 110));
        return area;
    }).Widened<T>();

    /// <summary>
    /// A shop list for a popup's card. White tiles on the white card would lose their edges, so it scrolls in a quiet well
    /// that takes the room the card has left.
    /// </summary>
    public static Widget InWell(ScrollView view)
    {
        var well = new Widget("Shop well").Sized(ShopTiles.WideWidth, 0).Flexible().Backed(Panels.Inset());
        well.Add(view.Stretch(new Insets(0, Theme.GapSmall)));
        return well;
    }

    /// <summary>The shop's tiles want a wider card, with narrower margins, than other dialogs.</summary>
    public static void Widen(PopupBase popup)
    {
        var card = (Column)popup._popup!;
        var side = (Canvas.ReferenceSize.X - ShopTiles.WideWidth) / 4;
        card.Padding = card.Padding with { Left = side, Right = side, Bottom = side };
        card.Width = ShopTiles.WideWidth + 2 * side;
    }

    T Widened<T>() where T : ShopPopup
    {
        Widen(this);
        return (T)this;
    }

    void Unsubscribe()
    {
        MyIAPManager.OnPurchase.Unsubscribe(PurchaseBegan);
        MyIAPManager.OnPurchaseEnded.Unsubscribe(PurchaseEnded);
    }

    public sealed class Parameters
    {
        public Action? OnHide { get; set; }
        public ShopView.Category Filter { get; set; } = ShopView.Category.Soft;
    }
}
