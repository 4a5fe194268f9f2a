/*
 * Parses one group's keyframes from a motion's JSON and samples them as a Pose. The Track
 * constructor stores each curve under its field name, and At looks the curves up at the delayed
 * time, with a neutral value for a missing one. Pose.About turns the result into a matrix around
 * the caller's pivot.
 */
using System.Text.Json;

namespace Quellmarsh.Bake;

/// <summary>How one group stands in one frame. As in SVG, y runs down and a positive turn is clockwise.</summary>
internal readonly record struct Pose(Vector2 Offset, float Degrees, Vector2 Scale, float? Opacity, float Flash)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, null, 0);

    /// <summary>
    /// Scales, then turns, then shifts, because the left factor acts first; the offset is therefore
    /// neither scaled nor turned.
    /// </summary>
    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}

/// <summary>The keyframes of one group in a motion.</summary>
internal sealed class Track
{
    private readonly Dictionary<string, Curve> curves = [];
    private readonly Func<float, float> ease = Curve.Ease("smooth");
    private readonly float delay;

    public Track(JsonProperty track)
    {
        foreach (var field in track.Value.EnumerateObject())
        {
            switch (field.Name)
            {
                case "x" or "y" or "rotate" or "scaleX" or "scaleY" or "opacity":
                // On any other track "flash" reaches the default case and is refused.
                case "flash" when track.Name == Motion.WholePicture:
                    curves[field.Name] = Curve.Read(field);
                    break;
                case "ease":
                    ease = Curve.Ease(field.Value.GetString());
                    break;
                case "delay":
                    delay = field.Value.GetSingle();
                    break;
                default:
                    throw new FormatException($"The track \"{track.Name}\" cannot have \"{field.Name}\".");
            }
        }
    }

    public Pose At(float time, bool loops, float distanceScale)
    {
        time -= delay;
        // Wraps to the loop's span: time 0.1 with a delay of 0.25 gives -0.15, which becomes 0.85.
        if (loops)
            time -= MathF.Floor(time);
        // Opacity stays null without a curve, so Puppet keeps the drawing's own value.
        return new Pose(
            new Vector2(Value("x") ?? 0, Value("y") ?? 0) * distanceScale,
            Value("rotate") ?? 0,
            new Vector2(Value("scaleX") ?? 1, Value("scaleY") ?? 1),
            Value("opacity"),
            Value("flash") ?? 0);

        float? Value(string name) => curves.GetValueOrDefault(name)?.At(time, ease);
    }
}
