/*
 * Tests the avatar feature at two levels. The first two tests tap through the home menu in a
 * MenusSession and check the panel, the icons and the stored choice. The other two spawn an
 * AvatarManager alone in a HeadlessHost with a hand-made list of parts, to check its handling of
 * bad data and its announcements. The host must step after the spawn, before the manager's state
 * is read.
 */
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
        // Frames have a tab of their own, which must be opened before a frame can be tapped.
        session.Game.Tap(session.Find<Widget>("Frame tab"));
        session.Game.Tap(session.Find<Widget>("Part frame_purple"));
        var icons = SceneManager.FindAll<AvatarIcon>(true);
        Assert.All(icons, icon => Assert.Equal("avatars/portrait_05", icon.PortraitImage.Sprite?.Name));
        // The key is the prefix followed by the category's number, 1 for the portrait and 2 for
        // the frame.
        Assert.Equal("portrait_05", Preferences.GetString(AvatarManager.PP_PART_EQUIPPED_PREFIX + 1));
        Assert.Equal("frame_purple", Preferences.GetString(AvatarManager.PP_PART_EQUIPPED_PREFIX + 2));
        Assert.Empty(session.Game.Errors);
    }

    [Fact]
    public void With_no_name_typed_the_default_stands_greyed_in_the_field_and_typing_replaces_it()
    {
        using var session = new MenusSession(coins: 0, gems: 0);
        session.Game.Tap(session.Find<Widget>("Avatar button"));
        session.Game.Run(0.6f);
        var field = Assert.IsType<AvatarPanel>(Assert.Single(session.Popups)).nameField;
        // The default name is only the placeholder. The text itself is empty, so typed letters do
        // not end up behind it.
        Assert.Equal(("", "Player name"), (field.Text, field.Placeholder.Text));

        // The tap puts the cursor in the field, and the step after sending the text lets the game
        // take it in.
        session.Game.Tap(field);
        session.Game.App.Input.SendText("Ada");
        session.Game.Step();
        Assert.Equal("Ada", AvatarManager.Instance.GetPlayerName());
    }

    /// <summary>
    /// Pilot and Gold are the defaults of their categories, and Captain starts locked. Tests
    /// compare these very instances with Assert.Same.
    /// </summary>
    static readonly AvatarPartData Pilot = Part("pilot", AvatarManager.AvatarPart.Portrait, unlocked: true, worn: true);
    static readonly AvatarPartData Captain = Part("captain", AvatarManager.AvatarPart.Portrait);
    static readonly AvatarPartData Gold = Part("gold", AvatarManager.AvatarPart.Frame, unlocked: true, worn: true);

    [Fact]
    public void Bad_parts_are_logged_and_skipped_and_a_saved_part_now_locked_gives_way_to_the_default()
    {
        using var host = new HeadlessHost();
        // Stored before the manager starts, as if Captain had been worn earlier. Captain is locked
        // in this list, so start-up must refuse it and store Pilot in its place.
        Preferences.SetString(AvatarManager.PP_PART_EQUIPPED_PREFIX + 1, "captain");
        var manager = Start(null, Part(" ", AvatarManager.AvatarPart.Frame), Pilot, Captain, Gold,
            Part("pilot", AvatarManager.AvatarPart.Frame), Part("silver", AvatarManager.AvatarPart.Frame, worn: true));
        host.Step(2);

        // Silver stays in the list: only its claim to be a second default frame is ignored. The
        // empty entry, the blank Id and the repeated "pilot" are dropped, even though the repeat
        // is of another category.
        Assert.Equal(["pilot", "captain", "gold", "silver"], manager.AvatarPartList.Select(part => part.Id));
        Assert.Equal(
        [
            "Found empty AvatarPartData in the 'AllAvatarParts' list",
            "Found AvatarPartData ' ' with missing Id, ignoring it",
            "Found AvatarPartData 'pilot' with duplicate Id 'pilot', ignoring it",
            "Found multiple default AvatarPartData for category 'Frame', ignoring 'silver'",
            "Trying to equip locked AvatarPartData 'captain' with Id 'captain', ignoring it",
        ], host.Errors.Select(entry => entry.Message));
        Assert.Same(Pilot, manager.GetEquippedPart(AvatarManager.AvatarPart.Portrait));
        Assert.Equal("pilot", Preferences.GetString(AvatarManager.PP_PART_EQUIPPED_PREFIX + 1));
        Assert.Same(Gold, manager.GetEquippedPart(AvatarManager.AvatarPart.Frame));
    }

    [Fact]
    public void Only_a_change_is_announced_and_a_blank_name_keeps_the_old_one()
    {
        using var host = new HeadlessHost();
        var manager = Start(Pilot, Captain, Gold);
        // Start-up equips the defaults, so it is finished before subscribing and does not add to
        // the counts.
        host.Step(2);
        var (changes, unlocks, names) = (0, new List<string>(), new List<string>());
        AvatarManager.OnAvatarChanged.Subscribe(() => changes++);
        AvatarManager.OnAvatarPartUnlocked.Subscribe(part => unlocks.Add(part.Id));
        AvatarManager.OnPlayerNameChanged.Subscribe(names.Add);

        // Refused for different reasons: Pilot is already worn and Captain is still locked.
        // Neither may raise a change.
        Assert.False(manager.Equip(Pilot, true));
        Assert.False(manager.Equip(Captain, true));
        // Unlocking Pilot, which is open by default, and Captain a second time must both stay
        // silent, leaving one announcement.
        manager.Unlock(Pilot);
        manager.Unlock(Captain);
        manager.Unlock(Captain);
        Assert.True(manager.Equip(Captain, true));
        Assert.Equal(1, changes);
        Assert.Equal(["captain"], unlocks);

        Assert.Equal("Player name", manager.GetPlayerName());
        manager.SetPlayerName("Ada");
        // A name of spaces only is neither stored nor announced.
        manager.SetPlayerName("   ");
        Assert.Equal("Ada", manager.GetPlayerName());
        Assert.Equal(["Ada"], names);
    }

    /// <summary>
    /// Accepts null entries so that a test can put a hole in the list.
    /// </summary>
    static AvatarManager Start(params AvatarPartData?[] parts) =>
        SceneManager.Spawn(new Node("Avatar")).Add(new AvatarManager { AllAvatarParts = [.. parts] });

    /// <summary>
    /// The Id doubles as the name, which is why the expected log lines show the same word for both.
    /// </summary>
    static AvatarPartData Part(string id, AvatarManager.AvatarPart category, bool unlocked = false, bool worn = false) =>
        new() { Id = id, name = id, PartCategory = category, IsUnlockedByDefault = unlocked, IsEquippedByDefault = worn };
}
