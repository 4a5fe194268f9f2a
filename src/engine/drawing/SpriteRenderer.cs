namespace Quellmarsh.Engine;

/// <summary>Shows a picture in its object's x-y plane, with the picture's pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float WorldUnit = 1 / Sprite.UnitsPerWorldUnit;
    private byte flash;
    private byte stone;
    private byte frost;
    private float reach;

    public Sprite? Sprite
    {
        get;
        set
        {
            Frame = field = value;
            if (value is not null) reach = Vector2.Max(value.Pivot, value.Size - value.Pivot).Length() * WorldUnit;
        }
    }

    /// <summary>How far the picture turns white, from 0 to 1.</summary>
    public float Flash
    {
        get => flash / 255f;
        set => flash = Paint.ToByte(value);
    }

    /// <summary>How far the picture turns to stone, from 0 to 1.</summary>
    public float Stone
    {
        get => stone / 255f;
        set => stone = Paint.ToByte(value);
    }

    /// <summary>How far the picture turns to ice, from 0 to 1.</summary>
    public float Frost
    {
        get => frost / 255f;
        set => frost = Paint.ToByte(value);
    }

    /// <summary>A body that carries the picture. It is then drawn where that body would be by now, between two physics steps.</summary>
    public Body? RunsAheadOf { get; set; }

    /// <summary>The middle of the picture's canvas in the world.</summary>
    public Vector3 Center => Sprite is null ? Position : Object.ToWorld(new Vector3(Sprite.Size / 2 - Sprite.Pivot, 0) * WorldUnit);

    /// <summary>The way in the world from the middle of the canvas to its right edge, and to its top.</summary>
    internal (Vector3 Right, Vector3 Up) HalfCanvas => Sprite is null
        ? default
        : (Object.ScaledRight * (Sprite.Size.X / 2 * WorldUnit), Object.ScaledUp * (Sprite.Size.Y / 2 * WorldUnit));

    /// <summary>What shows now: the picture, or the frame of it that an animator chose.</summary>
    internal Sprite? Frame { get; set; }

    internal override bool IsInView(in Frustum view, Vector3 position) =>
        Frame is not null && PackedColor != 0 && ReachesIntoView(view, position, reach);

    internal override void AskAhead() => Prefetch.Object(RunsAheadOf);

    internal override void Draw(DrawList list, Camera camera) => list.AddQuad(QuadAt(Position));

    /// <summary>The one quad that it draws, while it is in view and at <paramref name="position"/>.</summary>
    internal Quad QuadAt(Vector3 position)
    {
        var frame = Frame!;
        var (right, up) = (Object.ScaledRight * WorldUnit, Object.ScaledUp * WorldUnit);
        var origin = position - right * frame.Pivot.X - up * frame.Pivot.Y;
        if (RunsAheadOf is { } body) origin += body.Velocity * Time.SinceFixedStep;
        return new Quad(origin, right, up, frame.Box, frame.Uv, new Paint(PackedColor, (byte)frame.Page, flash, stone, frost));
    }
}
