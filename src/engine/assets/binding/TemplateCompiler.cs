/*
 * Compiles a template file in two passes over one flat list of parts. Gather lists each object,
 * then its behaviours, then its children; Compile afterwards gives each part a Fill made by a
 * ValueCompiler. The finished template builds from that same list, so it can be made only once the
 * Fills are set. The lists are kept so that RootCarries can answer for typed references.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>
/// Turns a template's JSON into a factory. In an object, a member with a capital is a behaviour, "children" holds objects by
/// name, and the rest is its placement.
/// </summary>
internal sealed class TemplateCompiler(Content content, Assembly game)
{
    private readonly Dictionary<Template, TemplateParts> compiled = [];

    /// <summary>
    /// Distinct lets the game be the engine's own assembly. Without DistinctBy, two behaviours of
    /// one name would make ToDictionary throw.
    /// </summary>
    private Dictionary<string, Type> BehaviourTypes => field ??= new[] { typeof(Behaviour).Assembly, game }.Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsAssignableTo(typeof(Behaviour)) && !type.IsAbstract && !type.IsNested)
        .OrderBy(type => type.FullName!.Length).DistinctBy(type => type.Name) // Of namesakes, the one in the outer namespace.
        .ToDictionary(type => type.Name);

    public Template Compile(string address, Action<Template> announce)
    {
        string file = $"templates/{address}.json";
        var parts = new TemplateParts();
        Gather(parts, content.Files.ReadInheriting("templates", address), TemplateParts.Root, -1, file);
        var template = new Template(address[(address.LastIndexOf('/') + 1)..], parts.Build);
        // This must precede the loop below: a value there may be a typed reference to this same
        // template, which asks RootCarries about it.
        compiled[template] = parts;
        announce(template);

        // References become indexes into the parts here, so the whole tree has to be gathered
        // first, or a behaviour could not name a child listed after it.
        foreach (var part in parts.All)
        {
            var values = new ValueCompiler(content, (path, type) => parts.IndexOf(part.Resolve(path), type));
            string place = $"{file} at {part.Path}";
            // The Placement is made once, on load, and its Apply serves each object built later.
            // It refers to no parts, so an empty array will do.
            part.Fill = part.Type == typeof(SceneObject)
                ? ((Placement)values.Compile(typeof(Placement), part.Json, place)([])!).Apply
                : values.CompileMembers(part.Type, part.Json, $"{place}, {part.Type.Name}");
        }
        return template;
    }

    /// <summary>
    /// A template laid out in code has no parts here and is let through unchecked.
    /// </summary>
    public bool RootCarries(Template template, Type behaviour) =>
        !compiled.TryGetValue(template, out var parts) || parts.IndexOf(TemplateParts.Root, behaviour) >= 0;

    /// <summary>
    /// A root with a Camera and a child Arm that has a VirtualCamera gives 0 root, 1 Camera (owner
    /// 0), 2 Arm (owner 0), 3 VirtualCamera (owner 2). Build relies on owners coming first. Arm's
    /// path is "Arm", and a child of it is "Arm/Hand".
    /// </summary>
    private void Gather(TemplateParts parts, JsonObject json, string path, int parent, string file)
    {
        int own = parts.All.Count;
        var placement = new JsonObject();
        parts.All.Add(new TemplatePart(typeof(SceneObject), path, parent, placement));
        foreach (var (key, value) in json)
        {
            // Values are cloned because a JsonNode can have only one parent. A misspelt lower-case
            // key also lands in the placement and is refused when that is compiled.
            if (key is [>= 'A' and <= 'Z', ..]) parts.All.Add(new TemplatePart(Behaviour(key), path, own, Object(value, key)));
            else if (key != "children") placement[key] = value?.DeepClone();
        }
        if (json["children"] is not { } children) return;
        foreach (var (name, child) in Object(children, "children"))
            Gather(parts, Object(child, name), parent < 0 ? name : $"{path}/{name}", own, file);

        Type Behaviour(string name) =>
            BehaviourTypes.GetValueOrDefault(name) ?? throw new ContentException(file, $"there is no behaviour {name}.");

        JsonObject Object(JsonNode? node, string name) =>
            node as JsonObject ?? throw new ContentException(file, $"{name} must be an object.");
    }

    private sealed class Placement
    {
        public Vector3 Position { get; set; }
        public Vector3 Rotation { get; set; }
        public Vector3 Scale { get; set; } = Vector3.One;
        public string Tag { get; set; } = "";
        public bool Active { get; set; } = true;

        public void Apply(object target, object[] made)
        {
            var own = (SceneObject)target;
            (own.LocalPosition, own.LocalRotation, own.LocalScale, own.Tag) = (Position, Space.Euler(Rotation), Scale, Tag);
            if (!Active) own.SetActive(false);
        }
    }
}
