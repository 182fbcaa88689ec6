namespace Aerolune.Engine.Scenes;

/// <summary>Something that can be destroyed, and counts as none from that moment on.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
