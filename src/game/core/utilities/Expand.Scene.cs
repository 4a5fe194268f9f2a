namespace Quellmarsh.Game;

public static partial class Expand
{
    /// <summary>Turns an object about z so that its up axis points along the direction.</summary>
    public static void SetUp(SceneObject target, Vector2 direction) =>
        target.EulerAngles = target.EulerAngles with { Z = PiAngle2Angle(MathF.Atan2(-direction.X, direction.Y)) };

    /// <summary>A position along an object's own axes, whatever its scale.</summary>
    public static Vector3 GetRelativePosition(SceneObject origin, Vector3 position) =>
        Vector3.Transform(position - origin.Position, Quaternion.Inverse(origin.Rotation));

    public static bool IsChildObject(SceneObject parent, SceneObject? child) => child?.IsBelow(parent) == true;

    /// <summary>The object and all below it, parents first.</summary>
    public static List<SceneObject> GetAllChild(SceneObject top) => [.. top.Branch()];

    public static Collider? CopyCollider(SceneObject target, Collider? original)
    {
        Collider? copy = original switch
        {
            BoxCollider box => new BoxCollider { Size = box.Size },
            SphereCollider sphere => new SphereCollider { Radius = sphere.Radius },
            _ => null,
        };
        if (copy is null) Log.Error("未实现的碰撞类型");
        else (target.Add(copy).Center, copy.IsTrigger) = (original!.Center, original.IsTrigger);
        return copy;
    }

    public static float GetClipLength(Animator? animator, string? clip) =>
        animator.Exists() && IsNotNullOrEmpty(clip) ? animator.LengthOf(clip) : 0;

    public static void SetAnimProgress(Animator? animator, string state, float progress)
    {
        if (animator.Exists()) animator.Play(state, MathF.Min(progress, 1));
    }

    public static Vector2 GetSpriteRenderCenter(SpriteRenderer renderer)
    {
        var center = To2D(renderer.Center);
        VornLog.Log("x", center.X);
        VornLog.Log("y", center.Y);
        return center;
    }

    /// <summary>The mean of the centres of all the pictures on and below an object.</summary>
    public static Vector2 GetObjectCenter(SceneObject top)
    {
        var centers = top.FindBelow<SpriteRenderer>().Select(GetSpriteRenderCenter).ToList();
        return centers.Count == 0 ? Vector2.Zero : centers.Aggregate(Vector2.Add) / centers.Count;
    }

    /// <summary>The item of a row of widgets, which grows as needed from the template that made its first item.</summary>
    public static T? GetOrCreatUIItem<T>(List<T> items, int index) where T : Behaviour
    {
        if (items is not [{ Object: var first }, ..])
        {
            Log.Error("数组没有成员 无法创建");
            return null;
        }
        while (items.Count <= index)
        {
            var template = first.Template ?? throw new InvalidOperationException($"{first} was not made from a template.");
            items.Add(template.Make(first.Stage, first.Parent).Get<T>());
        }
        return items[index];
    }
}
