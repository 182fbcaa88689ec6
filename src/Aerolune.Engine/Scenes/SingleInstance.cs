namespace Aerolune.Engine.Scenes;

/// <summary>A component of which an app has one: the first to wake claims the place, later ones destroy their node.</summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>
{
    static readonly AppLocal<T?> Claimed = new();

    public static T? InstanceOrNull => Claimed.Value.OrNull();
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    private protected override void Wake()
    {
        if (InstanceOrNull is not null)
        {
            Node.Destroy();
            return;
        }

        Claimed.Value = (T)this;
        base.Wake();
    }
}
