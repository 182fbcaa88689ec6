namespace Aerolune.Game.Simulation;

/// <summary>The bar over an aircraft that shows how full it is.</summary>
public sealed class PassengerMeter : Component
{
    /// <summary>Its x scale shows the fill, from 0 to 1.</summary>
    public required Node barValue { get; init; }

    public void UpdateBar(float val) => barValue.LocalScale = barValue.LocalScale with { X = val };
}
