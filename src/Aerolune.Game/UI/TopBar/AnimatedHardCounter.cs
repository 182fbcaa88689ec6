/*
 * Drives the gem counter from the gem events, or switches its node off when neither configuration
 * sells gems.
 */
namespace Aerolune.Game.UI;

/// <summary>The gem counter; it exists only where gems are sold, and flashes when gems fall short.</summary>
public sealed class AnimatedHardCounter : AnimatedCounter
{
    protected override int Balance => SkellanIAPManager.GetHard();

    public static bool GemsEnabled => GameplayConfigB.GetConfig().gemsInShop || ReviveConfig.GetConfig().gemsInShop;

    public void HandleCouldNotAfford(CurrencyType type)
    {
        if (type != CurrencyType.Gems) return;
        if (isVisibleOnlyDuringUpdate) fader.Show();
        // No balance has changed here, so the effect plays without a value and the number stays.
        currencyLossAnimator.PlayEffect();
    }

    protected override void OnAwake()
    {
        if (!GemsEnabled)
        {
            // Returning before the Listen calls keeps a switched-off counter from reacting to gem
            // events.
            Node.Active = false;
            return;
        }

        Listen(DataManager.OnHardChangedWithAnimationRequested, HandleAnimationRequest);
        Listen(DataManager.OnHardChanged, RefreshCurrencyDisplay);
        Listen(EventBus.OnCouldNotAfford, HandleCouldNotAfford);
    }
}
