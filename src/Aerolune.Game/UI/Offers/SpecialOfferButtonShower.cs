namespace Aerolune.Game.UI;

/// <summary>Shows the offer button only while there is an offer, and lets the offer pop up by itself when it may.</summary>
public sealed class SpecialOfferButtonShower : Component
{
    public required SpecialOfferButton button { get; init; }

    protected override void OnAwake() => Listen(EventBus.RefreshOffersAndBadges, Refresh);

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var offer = SpecialOfferHelper.GetSpecialOffer();
        ((Widget)Node).Alpha = offer is null ? 0 : 1;
        ((Widget)Node).Interactable = offer is not null;
        if (offer is null) return;
        button.Setup(offer);
        button.AutoPopIfPlausible(offer);
    }
}
