namespace Aerolune.Game.UI.Kit;

/// <summary>The rounded surfaces of the kit.</summary>
public static class Panels
{
    /// <summary>The white card of a dialog, with a soft shadow.</summary>
    public static Panel Card() => new(Theme.Paper, Theme.Shapes.PanelRadius) { Name = "Card", Shadow = Theme.Shapes.PanelShadow };

    /// <summary>A quiet inset on a card, to group a few things.</summary>
    public static Panel Inset() => new(Theme.Disabled.WithAlpha(0.35f), Theme.Shapes.ButtonRadius) { Name = "Inset" };

    /// <summary>The dimming over the game behind a popup. It stops every tap meant for what lies under it.</summary>
    public static Panel Backdrop() => new(Theme.Backdrop) { Name = "Backdrop", BlocksPointer = true };

    /// <summary>A pill as dark as the ink, for counters over bright backgrounds.</summary>
    public static Panel Pill() => new(Theme.Ink.WithAlpha(0.55f), Theme.Sizes.PillHeight / 2) { Name = "Pill" };
}
