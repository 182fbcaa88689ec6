using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI.Avatar;

/// <summary>Builds the avatar: the portrait inside its frame. As a button on the home screen it opens the avatar panel.</summary>
public static class AvatarIconLayout
{
    public static Widget Build(float side)
    {
        var icon = new Widget("Avatar").Sized(side);
        var portrait = icon.Add(new Image { Name = "Portrait", Fit = ImageFit.Contain }.Stretch(new Insets(side * 0.06f,
            side * 0.06f)));
        var frame = icon.Add(new Image { Name = "Frame", Fit = ImageFit.Contain }.Stretch());
        icon.Add(new AvatarIcon { PortraitImage = portrait, FrameImage = frame });
        return icon;
    }

    /// <summary>The home screen's avatar button.</summary>
    public static Button Button()
    {
        var button = new Button(() => PopupManager.GetPopup<AvatarPanel>().ShowPopupNoParams(false)) { Name = "Avatar button" }
            .Sized(Theme.Sizes.IconButton);
        button.Add(Build(Theme.Sizes.IconButton).Stretch());
        return button;
    }
}
