using System.Diagnostics.CodeAnalysis;

namespace Aerolune.Engine.Scenes;

/// <summary>The one way to ask about a reference to something that may have been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
