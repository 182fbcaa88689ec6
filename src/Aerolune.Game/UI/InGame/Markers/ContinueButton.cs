namespace Aerolune.Game.UI;

/// <summary>Marks a part of the in-game view, so that it can be found by type; it has no behaviour.</summary>
public sealed class ContinueButton : Component;
