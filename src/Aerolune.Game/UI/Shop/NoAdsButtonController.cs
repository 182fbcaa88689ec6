using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI;

/// <summary>The ad-free button: it opens the ad-free popup, and is gone for good once the player has no ads.</summary>
public sealed class NoAdsButtonController : PopupLauncher
{
    /// <summary>A round button with the ad-free drawing.</summary>
    public static ChunkyButton Build()
    {
        var button = Buttons.Icon(HangarIcons.NoAds, color: Color.White).Named("No ads button");
        button.Add(new NoAdsButtonController());
        return button;
    }

    public void HandleAdsPurchased() => Node.Active = false;

    public override void HandleButtonClick()
    {
        popupToOpen ??= PopupManager.GetPopup<NoAdsPopup>();
        base.HandleButtonClick();
    }

    protected override void OnEnable() => Node.Active = !KVPlayerData.IsPremium();

    protected override void OnStart() => Listen(EventBus.OnNoAdsPurchased, HandleAdsPurchased);
}
