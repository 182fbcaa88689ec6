namespace Aerolune.Engine.UI;

/// <summary>How a sprite is brought to its image's size. The first two keep its proportions.</summary>
public enum ImageFit { Contain, Cover, Stretch, Sliced, Tiled }
