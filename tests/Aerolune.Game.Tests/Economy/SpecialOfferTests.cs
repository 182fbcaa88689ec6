/*
 * Checks which special offer is current for a given campaign progress and how the home screen
 * button presents it. Reach sets up the progress, SpecialOfferHelper picks the offer, and Saved
 * reads back what was stored for it. The button test puts the Popups double in place of the real
 * popups and repeats home screen visits to see when the offer opens by itself.
 */
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests;

public sealed class SpecialOfferTests
{
    /// <summary>The offer for the highest airport and level, with the offers already bought; -1 for none.</summary>
    [Theory]
    [InlineData(1, 8, "", -1)]
    [InlineData(2, 4, "", -1)]
    [InlineData(2, 5, "", 0)]
    [InlineData(4, 1, "", 0)]
    [InlineData(3, 1, "0", -1)]
    [InlineData(5, 1, "", -1)]
    [InlineData(6, 1, "0", 1)]
    [InlineData(9, 8, "", 1)]
    [InlineData(10, 1, "", -1)]
    [InlineData(11, 1, "", 2)]
    [InlineData(30, 1, "01", 2)]
    [InlineData(30, 1, "2", -1)]
    public void TheCurrentOfferFollowsTheCampaign(int airport, int level, string bought, int offer)
    {
        using var host = new HeadlessHost();
        MonetizationConfig.GetConfig().specialOffers = true;
        Reach(airport, level);
        // Each character is the index of a bought offer, turned into a number by subtracting '0';
        // "01" marks offers 0 and 1.
        foreach (var index in bought) SpecialOfferHelper.SetIsPurchased(index - '0');

        var current = SpecialOfferHelper.GetSpecialOffer();
        // No offer counts as -1, as in the table, and such rows end at the return below.
        Assert.Equal(offer, current?.index ?? -1);
        if (current is null) return;
        Assert.True(current is { isAvailable: true, autoPop: true, isSeen: false });
        // Asking for the offer also has to store it as available, not just return it.
        Assert.True(Saved(offer).isAvailable);
    }

    [Fact]
    public void SwitchedOffThereIsNoOfferWhateverIsSaved()
    {
        using var host = new HeadlessHost();
        // The offer switch is left untouched, although airport 3 is far enough for the first
        // offer.
        Reach(3, 1);
        Assert.Null(SpecialOfferHelper.GetSpecialOffer());
        Assert.False(Saved(0).isAvailable);
    }

    [Fact]
    public void TheButtonOpensItsOfferByItselfOnceAndThenOnlyShowsItsBadge()
    {
        using var host = new HeadlessHost();
        MonetizationConfig.GetConfig().specialOffers = true;
        Reach(6, 1);
        var popups = new Popups();
        var badge = new Widget("badge");
        var button = new SpecialOfferButton { badge = badge, popups = popups };
        SceneManager.Spawn(new Widget("offer") { button, badge });

        // A throttled visit must not use up the one automatic opening. The next visit opens the
        // offer and the third does not, so three visits leave a single entry.
        popups.Throttled = true;
        HomeScreenVisit();
        popups.Throttled = false;
        HomeScreenVisit();
        HomeScreenVisit();
        Assert.Equal([1], popups.Shown);
        Assert.True(badge.Active);

        // The tap opens the offer a second time and marks it as seen, which removes the badge; the
        // visit after it adds nothing.
        button.DidTapSpecialOfferButton();
        HomeScreenVisit();
        Assert.Equal([1, 1], popups.Shown);
        Assert.False(badge.Active);
        Assert.True(Saved(1) is { isSeen: true, autoPop: false });

        void HomeScreenVisit()
        {
            // Fetched anew on each visit, so the button works with the state the earlier visits
            // saved.
            var offer = SpecialOfferHelper.GetSpecialOffer()!;
            button.Setup(offer);
            button.AutoPopIfPlausible(offer);
        }
    }

    /// <summary>Unlocks every airport up to this one, and this one up to the level.</summary>
    static void Reach(int airport, int level)
    {
        // Lower airports get level 8 and the last one the wanted level: Reach(3, 2) sets 8, 8 and
        // 2.
        for (var number = 1; number <= airport; number++) AirportHelper.SetAirportAndLevel(number, number == airport ? level : 8);
    }

    static OneTimeEvents.SpecialOfferInfo Saved(int index) =>
        Offers(SaveData.OneTimeEvents)[index];

    static OneTimeEvents.SpecialOfferInfo[] Offers(OneTimeEvents saved) =>
        [saved.specialOffer1, saved.specialOffer2, saved.specialOffer3];

    /// <summary>
    /// Records the index of each offer shown and refuses intrusive popups while Throttled is set.
    /// </summary>
    sealed class Popups : IOfferPopups
    {
        public bool Throttled { get; set; }
        public List<int> Shown { get; } = [];

        public bool CanShowIntrusivePopup() => !Throttled;
        public void WillShowIntrusivePopup() { }
        public void ShowSpecialOfferPopup(OneTimeEvents.SpecialOfferInfo offer) => Shown.Add(offer.index);
    }
}
