namespace Quellmarsh.Engine;

/// <summary>A recipe for a scene object with its behaviours and children. No hook runs before it is fully built.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Makes one with the template's own local placement.</summary>
    public SceneObject Make(Stage stage, SceneObject? parent = null) => Make(stage, parent, null);

    /// <summary>Makes one at a place in the world, unturned.</summary>
    public SceneObject Make(Stage stage, SceneObject? parent, Vector3? position)
    {
        var made = stage.Create(Name, parent, active: false);
        made.Template = this;
        build(made);
        if (position is { } place) (made.Position, made.Rotation) = (place, Quaternion.Identity);
        made.SetActive(true);
        return made;
    }

    public override string ToString() => Name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>. Content that names another is refused on load.</summary>
public readonly record struct Template<T>(Template Untyped) where T : Behaviour
{
    public T Make(Stage stage, SceneObject? parent = null) => Untyped.Make(stage, parent).Get<T>();

    public static implicit operator Template(Template<T> typed) => typed.Untyped;

    public override string ToString() => $"{Untyped}";
}
