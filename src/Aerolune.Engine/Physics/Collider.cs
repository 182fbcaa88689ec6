namespace Aerolune.Engine.Physics;

/// <summary>A shape that queries find and bodies bump into. It is on the layer that its node has when it is enabled.</summary>
public abstract class Collider : Component
{
    Volume volume;
    int? measuredAt;

    public Vector3 Center { get; set { field = value; Invalidate(); } }

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that carries this collider: the nearest one at or above its node.</summary>
    public Body? Body { get; private set; }
    public Bounds Bounds => Bounds.FromMinMax(Volume.Min, Volume.Max);

    internal int Order { get; private set; }
    internal int Layer { get; private set; }
    internal SolidProxy? Proxy { get; set; }

    internal ref readonly Volume Volume
    {
        get
        {
            var version = Node.TransformVersion;
            if (measuredAt != version) (volume, measuredAt) = (Measure(Node.TransformPoint(Center), Vector3.Abs(Node.WorldScale)), version);
            return ref volume;
        }
    }

    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected override void OnAwake() => Order = PhysicsWorld.Current.NextOrder();

    protected override void OnEnable()
    {
        (Body, Layer) = (Node.GetInParent<Body>(), Node.Layer);
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected void Invalidate() => measuredAt = null;
    private protected abstract Volume Measure(Vector3 center, Vector3 scale);
}
