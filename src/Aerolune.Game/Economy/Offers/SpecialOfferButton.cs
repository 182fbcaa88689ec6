using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Economy;

/// <summary>The home screen's offer button with its unseen badge; it opens each offer's popup by itself once.</summary>
public sealed class SpecialOfferButton : Component
{
    public Widget? badge { get; set; }
    public IOfferPopups? popups { get; set; }

    public void Setup(OneTimeEvents.SpecialOfferInfo offer) => badge?.Active = !offer.isSeen;

    public void AutoPopIfPlausible(OneTimeEvents.SpecialOfferInfo offer)
    {
        if (!offer.autoPop && !MonetizationConfig.GetConfig().aggressiveOffers) return;
        if (popups?.CanShowIntrusivePopup() != true)
        {
            Log.Info("Do not autopop special offer now, another intrusive popup was recently shown");
            return;
        }

        popups.WillShowIntrusivePopup();
        SpecialOfferHelper.SetAutopopCompleted(offer.index);
        offer.autoPop = false;
        popups.ShowSpecialOfferPopup(offer);
    }

    public void DidTapSpecialOfferButton()
    {
        if (SpecialOfferHelper.GetSpecialOffer() is not { } offer) return;
        SpecialOfferHelper.SetIsSeen(offer.index);
        offer.isSeen = true;
        badge?.Active = false;
        popups?.WillShowIntrusivePopup();
        popups?.ShowSpecialOfferPopup(offer);
    }

    /// <summary>Does nothing: the badge follows whether the offer was seen.</summary>
    public void ShowBadge(bool show) { }
}
