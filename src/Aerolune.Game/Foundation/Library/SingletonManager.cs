namespace Aerolune.Game.Foundation;

/// <summary>A manager that claims <see cref="Instance"/> until the app quits; a second one destroys its own node.</summary>
public abstract class SingletonManager<T> : ManagerBase where T : SingletonManager<T>
{
    static readonly AppLocal<T?> Claimed = new();

    public static T? Instance => Claimed.Value.OrNull();

    protected override void OnAwake() => SetupManager();

    protected override void SetupManager()
    {
        if (Instance is null)
        {
            Claimed.Value = (T)this;
            return;
        }

        Log.Info($"Failed setup of: {this}");
        Node.Destroy();
    }
}
