/*
 * Holds switches for the look, each off unless the remote record turns it on.
 */
namespace Kovrin.ABTest;

/// <summary>Variants of the look.</summary>
public sealed class GraphicsConfig : ConfigBase<GraphicsConfig>
{
    public bool newUI { get; set; }
    public bool newStewart { get; set; }
    public bool newInfoButton { get; set; }
    public bool newHomeScreenBackgroundColor { get; set; }
}
