/*
 * Sends up a coin for every plane takeoff and reuses it once its animation is over. The takeoff
 * event takes a coin from the pool, and the coin's completion callback brings it back. OnAwake
 * must run first, since it creates the pool.
 */
namespace Aerolune.Game.UI;

/// <summary>Keeps the coins of the departure bursts, for the whole run.</summary>
public sealed class CoinPoolController : SingleInstance<CoinPoolController>
{
    const int MaxPooled = 10000;

    ObjectPool<CoinIcon>? coinPool;

    public static CoinPoolController? instance => InstanceOrNull;

    public Func<Node> coinPrefab { get; init; } = CoinIcon.Template;

    public void OnPlaneTakeoff(PlaneIA plane)
    {
        var coin = Pool.Get();
        coin.Setup(plane, () => Return(coin));
    }

    protected override void OnAwake()
    {
        // Under the persistent node the pool and its coins outlive a scene change.
        if (Node.Parent != SceneManager.Persistent)
            Node.SetParent(SceneManager.Persistent, keepWorld: true);
        coinPool = new ObjectPool<CoinIcon>(Create, coin => coin.Node.Active = true, Stow);
    }

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnPlaneTakeoff, OnPlaneTakeoff);

    ObjectPool<CoinIcon> Pool => coinPool ?? throw new InvalidOperationException($"{this} is not awake.");

    CoinIcon Create()
    {
        // Coins become children of this node, so they move and persist with it.
        var coin = Node.Add(coinPrefab());
        return coin.Get<CoinIcon>() ?? throw new InvalidOperationException($"The coin template {coin} has no coin.");
    }

    void Return(CoinIcon coin)
    {
        // Caps idle coins only; those in flight are not counted.
        if (Pool.IdleCount >= MaxPooled)
            coin.Node.Destroy();
        else
            Pool.Release(coin);
    }

    static void Stow(CoinIcon coin)
    {
        coin.Node.Active = false;
        coin.Node.LocalPosition = Vector3.Zero;
    }
}
