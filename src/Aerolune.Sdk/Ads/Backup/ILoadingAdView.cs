namespace Aerolune.Sdk.Ads;

/// <summary>The screen that keeps the game covered between two ads in a row.</summary>
public interface ILoadingAdView
{
    bool IsVisible { get; set; }
}
