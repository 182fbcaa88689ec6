namespace Aerolune.Game.UI;

/// <summary>A meter drawn as the filled part of an image.</summary>
public sealed class FillSliderController : Component
{
    public required Graphic image { get; init; }

    public void UpdateFillAmount(float amount) => image.FillAmount = amount;
}
