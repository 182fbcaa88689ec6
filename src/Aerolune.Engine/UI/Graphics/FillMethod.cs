namespace Aerolune.Engine.UI;

/// <summary>How a partly filled graphic grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }
