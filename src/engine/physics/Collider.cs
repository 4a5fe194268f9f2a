namespace Quellmarsh.Engine;

/// <summary>A shape on an object. Play is flat, so only its footprint on the ground counts.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger neither pushes nor is pushed.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 WorldCenter => Center == Vector3.Zero ? Position : Object.ToWorld(Center);

    public abstract Footprint Footprint { get; }
}

/// <summary>A box to search with. It is never found itself.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Footprint Footprint => Footprint.Box(WorldCenter, Size * Object.Scale / 2, Object.Right);
}
