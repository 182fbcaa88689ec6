using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the home screen's corners under the top bar: the avatar, the special offer and the ad-free offer.</summary>
public static class HomeShopButtons
{
    public static Widget Build() => new Widget("Home corners").Stretch().With(
        new Column(Theme.Gap) { Name = "Home shop buttons", Alignment = Anchor.Top }
            .At(Anchor.TopRight, -40, -TopBarLayout.BarHeight - 40)
            .With(SpecialOfferButtonLayout.Build(), NoAdsButtonController.Build()),
        Avatar.AvatarIconLayout.Button().At(Anchor.TopLeft, 40, -TopBarLayout.BarHeight - 40));
}
