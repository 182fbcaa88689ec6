using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the home screen's column of shop buttons under the top bar: the special offer and the ad-free offer.</summary>
public static class HomeShopButtons
{
    public static Widget Build() => new Column(Theme.Gap) { Name = "Home shop buttons", Alignment = Anchor.Top }
        .At(Anchor.TopRight, -40, -TopBarLayout.BarHeight - 40)
        .With(SpecialOfferButtonLayout.Build(), NoAdsButtonController.Build());
}
