namespace Quellmarsh.Engine;

/// <summary>A round shape: the outline of a body, something for queries to find, or a trigger.</summary>
public sealed class SphereCollider : Collider
{
    private Action<Collider>? onStay;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = 0.5f;

    /// <summary>The layer, from 1 to 31, on which queries find it; 0 for none. An object has one such collider at most.</summary>
    public int Layer { get; set; }

    /// <summary>Only such colliders are reported to triggers, which spares a crowd from telling itself about itself.</summary>
    public bool SetsOffTriggers { get; set; }

    public float WorldRadius => Radius * Object.LargestScale;

    public override Footprint Footprint => Footprint.Circle(WorldCenter, WorldRadius);

    /// <summary>
    /// Raised in every physics step for each collider inside it that <see cref="SetsOffTriggers"/>. A trigger is found through the
    /// nearest collider with a layer, on its object or above, and reaches no more than <see cref="Physics.TriggerReach"/> beyond that.
    /// </summary>
    public event Action<Collider> Stay
    {
        add
        {
            onStay += value;
            Carrier(Object).Trigger = this;
        }
        remove => onStay -= value;
    }

    /// <summary>Its entry in its layer's grid, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool HasMoved { get; set; }
    internal SphereCollider? Trigger { get; private set; }

    protected override void OnEnable() => Stage.Physics.Add(this);

    protected override void OnDisable() => Stage.Physics.Remove(this);

    internal void Moved()
    {
        if (Slot >= 0 && !HasMoved) Stage.Physics.GridOf(Layer).NoteMove(this);
    }

    internal void Report(Collider visitor)
    {
        try
        {
            onStay?.Invoke(visitor);
        }
        catch (Exception exception)
        {
            Stage.Log.Exception(exception);
        }
    }

    private SphereCollider Carrier(SceneObject? at) => at switch
    {
        null => throw new InvalidOperationException($"{this} has no collider with a layer above it."),
        _ => at.Find<SphereCollider>() is { Layer: > 0 } found ? found : Carrier(at.Parent),
    };
}
