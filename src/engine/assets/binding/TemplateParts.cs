using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>The objects and behaviours of a compiled template, each after its owner.</summary>
internal sealed class TemplateParts
{
    public const string Root = ".";

    public List<TemplatePart> All { get; } = [];

    /// <summary>Where the object at a path, or its first behaviour of a type, is among the parts; -1 if nowhere.</summary>
    public int IndexOf(string path, Type type) => All.FindIndex(part => part.Path == path && part.Type.IsAssignableTo(type));

    public void Build(SceneObject root)
    {
        var made = new object[All.Count];
        made[0] = root;
        for (int i = 1; i < made.Length; i++)
        {
            var part = All[i];
            var owner = (SceneObject)made[part.Owner];
            made[i] = part.Type == typeof(SceneObject)
                ? owner.AddChild(part.Name)
                : owner.Add((Behaviour)Activator.CreateInstance(part.Type)!);
        }
        for (int i = 0; i < made.Length; i++) All[i].Fill(made[i], made);
    }
}

internal sealed record TemplatePart(Type Type, string Path, int Owner, JsonObject Json)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
    public Filler Fill { get; set; } = null!;

    /// <summary>A path counts from the root, or with "./" from this part's object, so that a template can be a child of another.</summary>
    public string Resolve(string path) => path switch
    {
        "./" => Path,
        ['.', '/', .. var below] => Path == TemplateParts.Root ? below : $"{Path}/{below}",
        _ => path,
    };
}

/// <summary>Makes a value, given the parts of the object that is being built.</summary>
internal delegate object? Maker(object[] made);

/// <summary>Sets the members of <paramref name="target"/>, given the parts of the object that is being built.</summary>
internal delegate void Filler(object target, object[] made);
