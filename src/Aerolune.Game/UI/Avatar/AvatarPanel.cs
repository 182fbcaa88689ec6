/*
 * Builds a popup where the player edits a name and picks avatar parts page by page. Build lays out
 * the preview, the name field, and one tab with an empty page per AvatarPart value; Init then
 * fills the field and pages from the AvatarManager and opens the first page. Tabs and pages are
 * added in the same order, so one index picks both in ShowPage. A tap on a part is handled by its
 * AvatarPartEquipButton, and the preview redraws through the manager's change event.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Avatar;

/// <summary>The avatar panel: the avatar as it looks, the player's name, and a page each of portraits and frames to
/// wear.</summary>
public sealed class AvatarPanel : Popups.PopupGeneric<AvatarPanel.Parameters>
{
    const float Cell = 150;

    public TextField nameField { get; private set; } = null!;
    public List<AvatarPanelButton> tabs { get; } = [];
    public List<Widget> pages { get; } = [];
    public List<AvatarPartEquipButton> partButtons { get; } = [];

    public static AvatarPanel Build() => Dialogs.Dialog<AvatarPanel>(Texts.Of("Avatar_Title"), panel =>
    {
        panel.popupName = nameof(AvatarPanel);
        var icon = AvatarIconLayout.Build(220).Named("Avatar preview");
        panel.nameField = new TextField(Theme.Type.Body, Theme.Ink, Texts.Of("Avatar_NamePlaceholder")) { Name = "Name field",
            MaxLength = 20 }
            .Sized(560, 100);
        panel.nameField.Add(Panels.Inset().Stretch());
        panel.nameField.Submitted += name => AvatarManager.InstanceOrNull?.SetPlayerName(name);
        // Each edit is saved as it happens, not just on submit. SetPlayerName ignores blank text,
        // so clearing the field keeps the last stored name.
        panel.nameField.ValueChanged += name => AvatarManager.InstanceOrNull?.SetPlayerName(name);
        var edit = new Image(Icons.Path("pencil")) { Name = "Edit", Color = Theme.Muted }.Sized(50);
        var nameRow = new Row(Theme.GapSmall) { Name = "Name row" }.With(panel.nameField, edit);
        var tabRow = new Row(Theme.Gap) { Name = "Tabs" };
        // Room for four columns and three rows of cells with the gaps between them, enough for the
        // twelve portraits of AvatarParts.
        var pagesArea = new Widget("Pages").Sized(4 * Cell + 3 * Theme.GapSmall, 3 * Cell + 2 * Theme.GapSmall);
        foreach (var (index, category) in Enum.GetValues<AvatarManager.AvatarPart>().Index())
        {
            var key = category == AvatarManager.AvatarPart.Portrait ? "Avatar_Portraits" : "Avatar_Frames";
            var tab = new Button { Name = $"{category} tab" }.Sized(300, 96);
            var face = tab.Add(new Panel(Theme.Choose, Theme.Shapes.ButtonRadius) { Name = "Face", Lip = 8,
                Gloss = Theme.Shapes.Gloss }.Stretch());
            tab.Add(Texts.Button(Texts.Of(key)).Stretch(new Insets(10, 0, 10, 8)));
            var control = tab.Add(new AvatarPanelButton { Button = tab, ButtonVisual = face, SelectedSprite = Theme.Choose,
                UnselectedSprite = Theme.Disabled });
            var page = pagesArea.Add(new Grid(4, new Vector2(Cell), Theme.GapSmall) { Name = $"{category} page",
                Alignment = Anchor.Top }.Stretch());
            var captured = index;
            tab.Clicked += () => panel.ShowPage(captured);
            panel.tabs.Add(control);
            panel.pages.Add(page);
            tabRow.Add(tab);
        }

        return new Column(Theme.Gap) { Name = "Avatar body" }.StretchX().With(icon, nameRow, tabRow, pagesArea,
            Buttons.DialogClose(() => panel.Hide(false)));
    });

    public override void Init()
    {
        if (AvatarManager.InstanceOrNull is not { } manager) return;
        // With no name typed yet, the default one stands greyed in the field, so that typing replaces it.
        var name = manager.GetPlayerName();
        // A typed name that equals the localized default counts as not typed, and shows as the
        // placeholder.
        var typed = name != LocalizationDatabaseUtility.GetLocalizedValue("Avatar_DefaultName", manager._defaultPlayerName);
        nameField.Placeholder.Text = typed ? Texts.Of("Avatar_NamePlaceholder") : name;
        nameField.Text = typed ? name : "";
        foreach (var part in manager.AvatarPartList.Where(part => part.IsSelectable))
        {
            // Categories count from 1 and pages from 0: Frame is 2, so its parts go to pages[1].
            var page = pages[(int)part.PartCategory - 1];
            var button = new Button { Name = $"Part {part.Id}" }.Sized(Cell);
            button.Add(new Panel(Theme.Disabled.WithAlpha(0.35f), Cell / 2) { Name = "Slot" }.Stretch());
            var visual = button.Add(new Image { Name = "Visual", Fit = ImageFit.Contain }.Stretch(new Insets(10, 10)));
            var lockIcon = button.Add(new Image(Icons.Path(Icons.Lock)) { Name = "Lock" }.CenteredAt(Anchor.BottomRight, -24,
                24).Sized(48));
            var equip = button.Add(new AvatarPartEquipButton { Visual = visual, LockIcon = lockIcon });
            page.Add(button);
            // Gives the button its part, and with it the picture and lock state; until then a tap
            // does nothing.
            equip.Initialize(part);
            partButtons.Add(equip);
        }

        ShowPage(0);
    }

    /// <summary>
    /// With index 1 the frames page shows, tab 1 turns bright and tab 0 is dimmed and bounced.
    /// Activate and Deactivate also set Interactable, the opposite way round from what the panel
    /// needs, so the last loop must run after them: tab 0 ends up tappable and tab 1 not.
    /// </summary>
    public void ShowPage(int index)
    {
        foreach (var (k, page) in pages.Index()) page.Active = k == index;
        foreach (var (k, tab) in tabs.Index())
        {
            if (k == index) tab.Activate();
            else tab.Deactivate();
        }

        // The tab shown takes no tap, but stays bright; the other answers.
        foreach (var (k, tab) in tabs.Index()) tab.Button.Interactable = k != index;
    }

    public sealed class Parameters;
}
