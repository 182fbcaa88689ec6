namespace Aerolune.Game.Economy;

/// <summary>Blocks the screen while an in-app purchase of the catalogue waits for the store.</summary>
public sealed class IAPWaitView : Component
{
    public Node? _content { get; set; }

    public bool IsShown => _content?.Active == true;

    protected override void OnAwake()
    {
        Hide(false);
        Listen(ShopEvents.IAPStart, Show);
        Listen(ShopEvents.IAPDone, Hide);
    }

    public void Show() => _content?.Active = true;

    /// <param name="success">Not used: the wait ends either way.</param>
    public void Hide(bool success) => _content?.Active = false;
}
