namespace Quellmarsh.Engine;

/// <summary>Moves its object along the ground in every physics step. Bodies with a solid sphere push each other apart.</summary>
public sealed class Body : Behaviour
{
    public Vector3 Velocity { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>It pushes others and is never pushed.</summary>
    public bool Immovable { get; set; }

    internal SphereCollider? Outline { get; private set; }

    /// <summary>Applies an acceleration for one physics step, whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => Velocity += acceleration * Time.FixedStep;

    protected override void OnCreate() => Outline = Object.Find<SphereCollider>();
}
