namespace Quellmarsh.Engine;

/// <summary>Something that shows in the world. What is in view is painted by layer, then order, then from far to near.</summary>
public abstract class Renderer : Behaviour
{
    private Color color = Color.White;
    private bool additive;

    public DrawLayer Layer { get; set; } = DrawLayer.Standing;

    /// <summary>From -128 to 127; higher is painted later.</summary>
    public int Order { get; set; }

    /// <summary>Sorts as if it stood this much farther up the screen.</summary>
    public float DepthOffset { get; set; }

    public Color Color
    {
        get => color;
        set
        {
            if (value != color) PackedColor = (color = value).Pack(additive);
        }
    }

    public float Alpha
    {
        get => color.A;
        set => Color = color with { A = value };
    }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive
    {
        get => additive;
        set => PackedColor = color.Pack(additive = value);
    }

    private protected uint PackedColor { get; private set; } = uint.MaxValue;

    internal abstract bool IsInView(in Frustum view, Vector3 position);

    // Something scaled to nothing, as a damage number is at the end of its flight, would be drawn as empty quads.
    private protected bool ReachesIntoView(in Frustum view, Vector3 position, float reachAtScaleOne) =>
        Object.LargestScale is > 0 and var scale && view.Touches(position, reachAtScaleOne * scale);

    internal abstract void Draw(DrawList list, Camera camera);

    /// <summary>Asks ahead for what <see cref="Draw"/> reads beyond the renderer and its object.</summary>
    internal virtual void AskAhead() { }
}

public enum DrawLayer : byte
{
    Ground,

    /// <summary>What lies flat on the ground, such as ponds.</summary>
    Decals,

    /// <summary>Warnings and auras under everyone's feet.</summary>
    Marks,
    Pickups,
    Standing,
    Effects,
    Text,
}
