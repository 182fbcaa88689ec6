namespace Aerolune.Game.Foundation;

public sealed class GenericPopupInfoCollection
{
    /// <summary>The campaign's offer to carry on after a crash.</summary>
    public GenericPopupInfo PassengersRevive { get; set; } = new();

    /// <summary>Tells a player whose older save was converted about passengers.</summary>
    public GenericPopupInfo NewPassengersUpdate { get; set; } = new();
    public GenericPopupInfo NoInternetPopup { get; set; } = new();
}
