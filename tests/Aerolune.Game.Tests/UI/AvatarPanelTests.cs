using Aerolune.Engine.Storage;
using Aerolune.Game.UI.Avatar;

namespace Aerolune.Game.Tests.UI;

public sealed class AvatarPanelTests
{
    [Fact]
    public void The_home_avatar_opens_the_panel_where_every_part_is_unlocked_and_a_tap_wears_it_for_the_next_start()
    {
        using var session = new MenusSession(coins: 0, gems: 0);
        session.Game.Tap(session.Find<Widget>("Avatar button"));
        session.Game.Run(0.6f);
        var panel = Assert.IsType<AvatarPanel>(Assert.Single(session.Popups));
        Assert.Equal(16, panel.partButtons.Count);
        Assert.All(panel.partButtons, part => Assert.False(part.LockIcon.Active));

        session.Game.Tap(session.Find<Widget>("Part portrait_05"));
        session.Game.Tap(session.Find<Widget>("Frame tab"));
        session.Game.Tap(session.Find<Widget>("Part frame_purple"));
        var icons = SceneManager.FindAll<AvatarIcon>(true);
        Assert.All(icons, icon => Assert.Equal("avatars/portrait_05", icon.PortraitImage.Sprite?.Name));
        Assert.Equal("portrait_05", Preferences.GetString(AvatarManager.PP_PART_EQUIPPED_PREFIX + 1));
        Assert.Equal("frame_purple", Preferences.GetString(AvatarManager.PP_PART_EQUIPPED_PREFIX + 2));
        Assert.Empty(session.Game.Errors);
    }
}
