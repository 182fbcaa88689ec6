namespace Aerolune.Game.Foundation;

/// <summary>A change of balance for the interface to animate, starting at the screen point <paramref name="origin"/>.</summary>
public readonly record struct CurrencyAnimationData(int oldValue, int newValue, int delta, Vector2 origin);
