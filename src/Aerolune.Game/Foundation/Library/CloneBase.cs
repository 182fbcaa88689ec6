/*
 * Copies an object while what its fields refer to stays shared; a deriving class must pass itself
 * as T for the cast.
 */
namespace Aerolune.Game.Foundation;

public abstract class CloneBase<T> where T : CloneBase<T>
{
    /// <summary>A shallow copy.</summary>
    public T Clone() => (T)MemberwiseClone();
}
