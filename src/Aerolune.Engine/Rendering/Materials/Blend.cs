namespace Aerolune.Engine.Rendering;

/// <summary>How a surface covers what is behind it. Only opaque surfaces cast shadows.</summary>
public enum Blend { Opaque, Alpha, Additive }
