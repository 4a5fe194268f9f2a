using System.Runtime.CompilerServices;

namespace Quellmarsh.Engine;

// An object keeps its offset from its root, not its place in the world. Moving a root, which a crowd does every frame,
// is then a single store that leaves everything below it valid.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private SceneObject root;
    private Staleness staleness = Staleness.All;

    // At least as many of its children as have worked out some of their place since they were last wholly stale. Only those
    // need to hear of a change, and a child that is never asked, such as a damage number's hidden mark, is not visited. The
    // highest count means that there may be more, and stays.
    private ushort freshChildren;
    private Vector3 offset;
    private Quaternion rotation;
    private Vector3 scale;
    private Vector3 scaledRight, scaledUp, scaledForward;
    private float largestScale;

    [Flags]
    private enum Staleness : byte
    {
        None = 0,
        Offset = 1,
        Axes = 2,
        All = Offset | Axes,
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            if (Parent is not null) Invalidate(Staleness.Offset);
            if (trackedInBranch > 0) TellTracked();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            Invalidate(Staleness.All);
            if (trackedInBranch > 0) TellTracked();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Invalidate(Staleness.All);
            if (trackedInBranch > 0) TellTracked();
        }
    }

    public Vector3 Position
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Parent is null ? localPosition : root.localPosition + Fresh.offset;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Its scale times those of its ancestors, axis by axis.</summary>
    public Vector3 Scale
    {
        get => Fresh.scale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Space.Euler(value);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Space.Right, Rotation);
        set => Rotation = Space.RightToward(value);
    }

    public Vector3 Up => Vector3.Transform(Space.Up, Rotation);
    public Vector3 Forward => Vector3.Transform(Space.Forward, Rotation);

    internal Vector3 ScaledRight => Fresh.scaledRight;
    internal Vector3 ScaledUp => Fresh.scaledUp;
    internal float LargestScale => Fresh.largestScale;

    private SceneObject Fresh
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (staleness != Staleness.None) Recompute();
            return this;
        }
    }

    /// <summary>Asks ahead for the place of its root, which its own place is reckoned from.</summary>
    internal void AskForRoot() => Prefetch.Value(ref root.localPosition);

    /// <summary>Turns it about an axis of the world.</summary>
    public void Rotate(float degrees, Vector3 axis) => Rotation = Quaternion.Normalize(Space.Turn(degrees, axis) * Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Fresh.Stretch(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation)), Scale);

    private Vector3 Stretch(Vector3 local) => scaledRight * local.X + scaledUp * local.Y + scaledForward * local.Z;

    // An axis scaled to nothing has no inverse; the value passes unchanged there.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.One, by);

    private void Invalidate(Staleness what)
    {
        if ((staleness & what) == what) return;
        staleness |= what;
        int left = freshChildren == ushort.MaxValue ? int.MaxValue : freshChildren;
        for (var child = children.First; child is not null && left > 0; child = child.Next)
        {
            if (child.staleness == Staleness.All) continue;
            left--;
            child.Invalidate(what);
            if (child.staleness == Staleness.All) CountFresh(-1);
        }
    }

    private void Recompute()
    {
        var parent = Parent?.Fresh;
        offset = parent is null ? Vector3.Zero : parent.offset + parent.Stretch(localPosition);
        if ((staleness & Staleness.Axes) != 0) RecomputeAxes(parent);
        if (staleness == Staleness.All) parent?.CountFresh(1);
        staleness = Staleness.None;
    }

    private void CountFresh(int change)
    {
        if (freshChildren != ushort.MaxValue) freshChildren = (ushort)(freshChildren + change);
    }

    private void RecomputeAxes(SceneObject? parent)
    {
        var turn = Matrix4x4.CreateFromQuaternion(localRotation);
        scaledRight = turn.X.AsVector3() * localScale.X;
        scaledUp = turn.Y.AsVector3() * localScale.Y;
        scaledForward = turn.Z.AsVector3() * localScale.Z;
        (rotation, scale) = (localRotation, localScale);
        if (parent is not null)
        {
            (scaledRight, scaledUp, scaledForward) =
                (parent.Stretch(scaledRight), parent.Stretch(scaledUp), parent.Stretch(scaledForward));
            (rotation, scale) = (parent.rotation * rotation, parent.scale * scale);
        }
        largestScale = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
    }
}
