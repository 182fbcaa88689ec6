namespace Kovrin.Testing;

/// <summary>Holds what a developer tries the top bar's animations with. It has no behaviour of its own.</summary>
public sealed class TopBarManagerTester : Component
{
    public Widget? animationOrigin { get; set; }
    public TopBarManager? targetManager { get; set; }
    public bool onlyVisibleDuringUpdate { get; set; }
}
