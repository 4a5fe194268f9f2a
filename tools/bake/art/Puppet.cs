using System.Xml.Linq;

namespace Quellmarsh.Bake;

/// <summary>Makes the SVG documents that show a drawing in a pose, or one group of it alone.</summary>
internal sealed class Puppet(Drawing drawing)
{
    public const string Shadow = "shadow";

    private static readonly string[] Definitions =
        ["defs", "style", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern", "symbol"];

    public XElement? Group(string id) => Find(drawing.Root, id);

    /// <summary>Everything but the shadow, with each group moved as <paramref name="movement"/> says.</summary>
    public XElement Figure(IReadOnlyDictionary<string, Pose> poses, Func<string, Pose, Matrix3x2> movement)
    {
        var root = Copy();
        Find(root, Shadow)?.Remove();
        foreach (var (id, pose) in poses)
        {
            if (id == Motion.WholePicture || Find(root, id) is not { } group)
                continue;
            var m = movement(id, pose);
            var matrix = $"matrix({m.M11:F5} {m.M12:F5} {m.M21:F5} {m.M22:F5} {m.M31:F4} {m.M32:F4})";
            group.SetAttributeValue("transform", $"{matrix} {group.Attribute("transform")?.Value}");
            if (pose.Opacity is { } opacity)
                group.SetAttributeValue("opacity", opacity);
        }
        return root;
    }

    /// <summary>One group alone, where the drawing has it.</summary>
    public XElement Only(string id, float? opacity)
    {
        var root = Copy();
        var group = Find(root, id)!;
        if (opacity != null)
            group.SetAttributeValue("opacity", opacity);
        var others = group.AncestorsAndSelf().SelectMany(kept => kept.ElementsBeforeSelf().Concat(kept.ElementsAfterSelf()));
        // Put among the definitions rather than removed, since the group may refer to them.
        foreach (var other in others.Where(other => !Definitions.Contains(other.Name.LocalName)).ToList())
        {
            other.Remove();
            root.AddFirst(new XElement(root.Name.Namespace + "defs", other));
        }
        return root;
    }

    /// <summary>One group alone and visible, in the coordinates that it is moved in: those of its parent.</summary>
    public XElement ForMeasuring(string id)
    {
        var root = Only(id, opacity: 1);
        foreach (var ancestor in Find(root, id)!.Ancestors())
        {
            ancestor.SetAttributeValue("opacity", null);
            if (id != Shadow)
                ancestor.SetAttributeValue("transform", null);
        }
        return root;
    }

    /// <summary>Where a group without a pivot joins the rest, as a fraction of its bounds. Figures face right.</summary>
    public static Vector2 Joint(string id) => id.Split('-') switch
    {
        ["leg", ..] => new(0.5f, 0.1f),
        ["arm", ..] => new(0.3f, 0.5f),
        ["wing", "front", ..] => new(0.05f, 0.6f),
        ["wing" or "tail" or "scarf", ..] => new(0.95f, 0.6f),
        ["head" or "body" or "cap" or "hat" or "sprout", ..] => new(0.5f, 0.95f),
        _ => new(0.5f, 0.5f),
    };

    private XElement Copy()
    {
        var root = new XElement(drawing.Root);
        root.SetAttributeValue("width", drawing.Size.X);
        root.SetAttributeValue("height", drawing.Size.Y);
        root.SetAttributeValue("overflow", "visible");
        return root;
    }

    private static XElement? Find(XElement root, string id) => root.Descendants().FirstOrDefault(element =>
        element.Attribute("id")?.Value == id && !element.AncestorsAndSelf().Any(e => Definitions.Contains(e.Name.LocalName)));
}
