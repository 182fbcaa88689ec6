/*
 * Forwards the offer button's questions and requests to the popup manager's static methods,
 * holding no state.
 */
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.UI;

/// <summary>What the offer button needs of the popups, from the popup manager.</summary>
public sealed class OfferPopups : IOfferPopups
{
    /// <summary>
    /// Without a manager instance the answer is false, and the manager's own check is not called.
    /// </summary>
    public bool CanShowIntrusivePopup() => PopupManager.InstanceOrNull is not null && PopupManager.CanShowIntrusivePopup();

    public void WillShowIntrusivePopup() => PopupManager.WillShowIntrusivePopup();

    public void ShowSpecialOfferPopup(OneTimeEvents.SpecialOfferInfo offer) =>
        PopupManager.GetPopup<SpecialOfferPopup>().ShowPopup(new SpecialOfferPopup.Parameters { offer = offer },
            skipAnimation: false);
}
