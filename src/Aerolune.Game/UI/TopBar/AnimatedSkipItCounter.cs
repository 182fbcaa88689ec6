/*
 * Shows the number of skip-it tickets: requested animations go to HandleAnimationRequest, plain
 * changes just rewrite the label.
 */
namespace Aerolune.Game.UI;

/// <summary>The skip-it ticket counter.</summary>
public sealed class AnimatedSkipItCounter : AnimatedCounter
{
    protected override int Balance => DataManager.SkipIts;

    protected override void OnAwake()
    {
        Listen(DataManager.OnSkipitsChangedWithAnimationRequested, HandleAnimationRequest);
        Listen(DataManager.OnSkipitsChanged, RefreshCurrencyDisplay);
    }
}
