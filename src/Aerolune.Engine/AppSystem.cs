namespace Aerolune.Engine;

/// <summary>An engine facility that takes part in every frame. Get one with <see cref="App.System{T}"/>.</summary>
public abstract class AppSystem : IDisposable
{
    /// <summary>First in the frame, also while suspended.</summary>
    public virtual void OnInput() { }

    /// <summary>After the components' fixed handlers.</summary>
    public virtual void OnFixedStep() { }

    /// <summary>After routines and tweens, before the late handlers.</summary>
    public virtual void OnAnimate() { }

    /// <summary>After destruction, also while suspended.</summary>
    public virtual void OnLayout() { }

    /// <summary>Last in the frame, also while suspended.</summary>
    public virtual void OnFrameEnd() { }

    public virtual void Dispose() { }
}
