namespace Aerolune.Game.Foundation;

public static partial class Utils
{
    /// <summary>A reference to a component that is wanted for an interface it may implement.</summary>
    public readonly record struct SerializedInterface<T>(Component? component) where T : class
    {
        public T? Value => component.OrNull() as T;
    }
}
