namespace Aerolune.Sdk.Ads;

/// <summary>An edge of the screen or, without one, a point in pixels from the top left.</summary>
public readonly record struct BannerPlacement(AdPosition? Position, int X = 0, int Y = 0);
