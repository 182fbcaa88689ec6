using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Economy;

/// <summary>What the offer button needs of the popups: their intrusive-popup throttle and the special-offer popup.</summary>
public interface IOfferPopups
{
    bool CanShowIntrusivePopup();

    void WillShowIntrusivePopup();

    void ShowSpecialOfferPopup(OneTimeEvents.SpecialOfferInfo offer);
}
