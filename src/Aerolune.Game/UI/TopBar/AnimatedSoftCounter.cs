/*
 * Shows the coin balance, animating the changes that request it and just rewriting the label for
 * the others.
 */
namespace Aerolune.Game.UI;

/// <summary>The coin counter.</summary>
public sealed class AnimatedSoftCounter : AnimatedCounter
{
    protected override int Balance => SkellanIAPManager.GetSoft();

    protected override void OnAwake()
    {
        Listen(DataManager.OnSoftChangedWithAnimationRequested, HandleAnimationRequest);
        Listen(DataManager.OnSoftChanged, RefreshCurrencyDisplay);
    }
}
