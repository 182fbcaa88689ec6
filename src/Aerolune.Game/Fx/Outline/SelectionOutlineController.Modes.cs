namespace Aerolune.Game.Fx;

public sealed partial class SelectionOutlineController
{
    /// <summary>Whether the pressed object's children are outlined with it.</summary>
    public enum SelMode { OnlyParent = 0, AndChildren = 1 }

    /// <summary>Whether hidden parts count: outlined with the rest, tinted, or left out.</summary>
    public enum OutlineMode { Whole = 0, ColorizeOccluded = 1, OnlyVisible = 2 }

    /// <summary>Whether the see-through parts of a picture stay out of the mask.</summary>
    public enum AlphaType { KeepHoles = 0, Intact = 1 }
}
