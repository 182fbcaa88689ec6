/*
 * Picks the offer from the highest unlocked airport and level, and keeps its flags in
 * SaveData.OneTimeEvents. GetSpecialOffer initialises an offer the first time it comes up; the
 * setters then change one flag by the offer's index.
 */
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Economy;

/// <summary>Which of the three one-time offers is current, by the campaign's progress, and the offers' saved flags.</summary>
public static class SpecialOfferHelper
{
    /// <summary>The current offer, or null. An offer whose airports the player passed without buying is gone.</summary>
    public static OneTimeEvents.SpecialOfferInfo? GetSpecialOffer()
    {
        if (!MonetizationConfig.GetConfig().specialOffers) return null;
        var events = SaveData.OneTimeEvents;
        var (airport, level) = (AirportHelper.HighestUnlockedAirport, AirportHelper.HighestUnlockedLevel);
        // Airport 2 at level 5 gives offer 0, airport 7 gives offer 1, and airports 5 and 10 fall
        // between the ranges and give none.
        var index = airport switch
        {
            _ when !events.specialOffer1.isPurchased && (airport is >= 3 and <= 4 || (airport == 2 && level >= 5)) => 0,
            _ when !events.specialOffer2.isPurchased && airport is >= 6 and <= 9 => 1,
            _ when !events.specialOffer3.isPurchased && airport >= 11 => 2,
            _ => -1,
        };
        if (index < 0) return null;

        var offer = Offers(events)[index];
        // Already opened earlier, so the saved seen and auto-pop flags must survive.
        if (offer.isAvailable) return offer;
        (offer.index, offer.isAvailable, offer.autoPop, offer.isSeen) = (index, true, true, false);
        SaveData.OneTimeEvents = events;
        return offer;
    }

    public static void SetIsSeen(int index) => Change(index, offer => offer.isSeen = true);

    public static void SetIsPurchased(int index) => Change(index, offer => offer.isPurchased = true);

    public static void SetAutopopCompleted(int index) => Change(index, offer => offer.autoPop = false);

    static void Change(int index, Action<OneTimeEvents.SpecialOfferInfo> change)
    {
        // An index outside the three offers is ignored and nothing is saved.
        if (index is < 0 or > 2) return;
        var events = SaveData.OneTimeEvents;
        change(Offers(events)[index]);
        SaveData.OneTimeEvents = events;
    }

    /// <summary>
    /// The order must match the indexes chosen in GetSpecialOffer.
    /// </summary>
    static OneTimeEvents.SpecialOfferInfo[] Offers(OneTimeEvents events) =>
        [events.specialOffer1, events.specialOffer2, events.specialOffer3];
}
