/*
 * Builds a canvas of developer buttons once, when the component starts, and refreshes its captions
 * while the panel is open. A click changes state held by the three tools passed in or by the
 * outline controller, or runs a static designer command; the panel keeps no copy of that state.
 * OnFrame reads it back every frame, so a change made elsewhere shows in the captions too.
 */
using Aerolune.Sdk.Debugging;
using Aerolune.Sdk.Sheets;
using Kovrin.Testing;

namespace Aerolune.Game.Dev;

/// <summary>
/// The developer's buttons in the scene: the shop toggle, the popup tester, the outline's modes and the designers'
/// overlay, folded behind one button under the debugger's access button.
/// </summary>
public sealed class DevPanel : Component
{
    const float Height = 84;

    public required DebugShop shop { get; init; }
    public required PopupManagerTester popups { get; init; }
    public required DesignerOverlays overlays { get; init; }

    Widget? panel;
    Label? popupName, outlineMode, overlayState;

    protected override void OnStart()
    {
        panel = new Column(spacing: 10, padding: new Insets(20, 20))
            .At(Anchor.Right, -DebuggerSheet.AccessButtonSize - 20, 0).Sized(600, 0)
            .Backed(new Panel(SheetKit.Ink, 28) { Alpha = 0.94f }).With(
                Wide("Shop", shop.ToggleShopView),
                popupName = Caption(),
                new Row(spacing: 10).StretchX().Sized(0, Height).With(
                    Small("Previous popup", "<", () => MovePopup(-1)),
                    Small("Next popup", ">", () => MovePopup(1)),
                    Small("Open popup", "Open", popups.OpenSelectedPopup),
                    Small("Close popups", "Close all", popups.CloseAllPopups)),
                outlineMode = Caption(),
                Wide("Outline mode", NextOutlineMode),
                overlayState = Caption(),
                Wide("Designer overlay", () => overlays.Shown = !overlays.Shown),
                Caption("Designer commands"),
                new Row(spacing: 10).StretchX().Sized(0, Height).With(
                    Small("Standard waves", "Waves", DesignerCommands.StandardWaves),
                    Small("Remove heli pads", "No pads", DesignerCommands.RemoveHeliPads)));
        // The panel starts closed with empty captions; OnFrame fills them on the first frame in
        // which it is open.
        panel.Active = false;
        // The access button's top plus its height plus a gap of 10 puts the toggle just under it;
        // the offset is negated below because y grows upwards from the top anchor.
        var below = DebuggerSheet.AccessButtonTop + DebuggerSheet.AccessButtonSize + 10;
        var toggle = new Button(() => panel.Active = !panel.Active).Named("Developer tools").Sized(DebuggerSheet.AccessButtonSize)
            .At(Anchor.TopRight, -DebuggerSheet.AccessButtonMargin, -below).With(
            new Panel(SheetKit.Ink, DebuggerSheet.AccessButtonSize / 2) { Alpha = 0.55f }.Stretch(),
            new Label("DEV", 24, Color.White).Stretch());
        // The toggle is the panel's sibling, not its child, so that it stays on screen to reopen a
        // closed panel.
        Node.Add(new Canvas("Developer tools", sortOrder: 18_000).With(toggle, panel));
    }

    protected override void OnFrame()
    {
        if (panel is not { Active: true }) return;
        // Falls back in the same order as the tester's own templates, so the caption names the
        // popup that "Open" would show. With neither source the list is empty and the caption
        // reads "none".
        var templates = popups.popupCollectionSO ?? popups.popupManager?.popups ?? [];
        var index = popups.selectedPopupIndex;
        Set(popupName, index >= 0 && index < templates.Count ? $"Popup {index}: {templates[index].GetType().Name}" : $"Popup {index}: none");
        Set(outlineMode, $"Outline: {SelectionOutlineController.Instance?.OutlineType.ToString() ?? "none"}, "
            + $"{SelectionOutlineController.Instance?.SelectionMode.ToString() ?? ""}");
        Set(overlayState, overlays.Shown ? "Overlay: on" : "Overlay: off");
    }

    void MovePopup(int step)
    {
        // A count of zero leaves the index alone and also keeps the remainder below from dividing
        // by zero.
        var count = (popups.popupCollectionSO ?? popups.popupManager?.popups)?.Count ?? 0;
        // The second remainder is needed because % keeps the sign of its left side. With 5
        // templates, stepping back from 0 gives -1, then 4; stepping on from 4 gives 0, then 5,
        // then 0 again.
        if (count > 0) popups.selectedPopupIndex = ((popups.selectedPopupIndex + step) % count + count) % count;
    }

    /// <summary>Walks the three outline modes with their children, then the three without, as a designer's edit would.</summary>
    static void NextOutlineMode()
    {
        if (SelectionOutlineController.Instance is not { } outline) return;
        var next = ((int)outline.OutlineType + 1) % 3;
        // The selection mode flips only when the type wraps round: from type 2 the next is (2 + 1)
        // % 3 = 0. Six clicks therefore pass through all the combinations and return to the first.
        if (next == 0)
            outline.SelectionMode = outline.SelectionMode == SelectionOutlineController.SelMode.AndChildren
                ? SelectionOutlineController.SelMode.OnlyParent
                : SelectionOutlineController.SelMode.AndChildren;
        outline.OutlineType = (SelectionOutlineController.OutlineMode)next;
        // Runs last so that it sees both the new mode and the new type.
        outline.OnValidate();
    }

    static Button Wide(string label, Action onClick) => SheetKit.Button(label, SheetKit.Choose, onClick, Height);

    /// <summary>
    /// The node's name is separate from the caption, since "&lt;" or "Open" alone would not tell
    /// which button it is.
    /// </summary>
    static Button Small(string name, string label, Action onClick) =>
        SheetKit.Button(label, SheetKit.Quiet, onClick, Height).Named(name).Flexible();

    static Label Caption(string text = "") =>
        new Label(text, 30, Color.White) { Alignment = Anchor.Left, IsRich = false, MinScale = 0.6f }.Sized(0, 40).StretchX();

    static void Set(Label? label, string text)
    {
        // Called every frame, so it assigns only a text that differs; a label that is not built
        // yet is skipped.
        if (label is not null && label.Text != text) label.Text = text;
    }
}
