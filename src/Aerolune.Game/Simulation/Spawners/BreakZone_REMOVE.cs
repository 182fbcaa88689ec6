namespace Aerolune.Game.Simulation;

/// <summary>An empty component: no data and no behaviour.</summary>
public sealed class BreakZone_REMOVE : Component;
