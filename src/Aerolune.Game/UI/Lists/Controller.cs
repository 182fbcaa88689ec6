namespace Aerolune.Game.UI;

/// <summary>Owns a model and the view that shows it.</summary>
public abstract class Controller<TModel, TView> : Component
{
    /// <summary>The data last given.</summary>
    public TModel model { get; protected set; } = default!;

    public TView view { get; init; } = default!;

    public virtual void Setup(TModel model) => this.model = model;
}
