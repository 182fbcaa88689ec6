namespace Aerolune.Engine.Rendering;

/// <summary>Where a vertex takes its colour from.</summary>
public enum Paint : byte
{
    /// <summary>Its own colour.</summary>
    Own,

    /// <summary>Its colour times the material's "_Primary".</summary>
    Primary,

    /// <summary>Its colour times the material's "_Secondary".</summary>
    Secondary,

    /// <summary>Its colour times the material's "_Emission", as bright by night as by day.</summary>
    Emission,

    /// <summary>Its own colour, as bright by night as by day.</summary>
    Glow,
}
