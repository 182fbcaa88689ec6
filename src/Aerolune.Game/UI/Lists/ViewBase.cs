namespace Aerolune.Game.UI;

/// <summary>A view drawn from a parameters record; each view draws itself in its own <see cref="Setup"/>.</summary>
public abstract class ViewBase<TParameters> : Component
{
    /// <summary>The record last drawn.</summary>
    public TParameters parameters { get; protected set; } = default!;

    public virtual void Setup(TParameters parameters) => this.parameters = parameters;
}
