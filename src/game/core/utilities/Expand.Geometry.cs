/*
 * Offers vector helpers without state: turning, conversion between 2D, 3D and whole-number
 * vectors, a distance test and projection. The Vector2 form of RotateAngle does the work for its
 * Vector3 form and for both forms of RotateByAngle.
 */
namespace Quellmarsh.Game;

public static partial class Expand
{
    public static Vector3 VectorRotate(Vector3 vector, float degrees, Vector3 axis) =>
        Vector3.Transform(vector, Space.Turn(degrees, axis));

    /// <summary>Turns clockwise in the x-y plane.</summary>
    public static Vector2 RotateAngle(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(Angle2PiAngle(degrees));
        // With a sine of 1 and a cosine of 0, (1, 0) becomes (0, -1).
        return new Vector2(vector.X * cos + vector.Y * sin, vector.Y * cos - vector.X * sin);
    }

    /// <summary>
    /// Z is dropped before the turn.
    /// </summary>
    public static Vector2 RotateAngle(Vector3 vector, float degrees) => RotateAngle(To2D(vector), degrees);

    public static Vector2 RotateByAngle(Vector2 vector, float degrees) => RotateAngle(vector, degrees);

    public static Vector2 RotateByAngle(Vector3 vector, float degrees) => RotateAngle(vector, degrees);

    public static Int2 ToInt(Vector2 vector) => new(Round(vector.X), Round(vector.Y));

    public static Int3 ToInt(Vector3 vector) => new(Round(vector.X), Round(vector.Y), Round(vector.Z));

    public static Vector2 To2D(Vector3 vector) => vector.AsVector2();

    public static Vector3 To3D(Vector2 vector) => new(vector, 0);

    public static Vector3 To3D(Int2 vector) => new(vector.X, vector.Y, 0);

    /// <summary>
    /// Compares squares to spare a square root. The test is strict: (0, 0) and (3, 4) are not
    /// within 5, as 25 is not less than 25.
    /// </summary>
    public static bool IsDistanceLess(Vector2 a, Vector2 b, float distance) =>
        Vector2.DistanceSquared(a, b) < distance * distance;

    /// <summary>
    /// Only the direction of the target counts, not its length: (3, 4) onto (10, 0) gives (3, 0).
    /// </summary>
    public static Vector2 GetProjection(Vector2 origin, Vector2 target) =>
        target.Normalized() * GetProjectionValue(origin, target);

    /// <summary>The signed length of <paramref name="origin"/> along the direction of <paramref name="target"/>.</summary>
    public static float GetProjectionValue(Vector2 origin, Vector2 target) => Vector2.Dot(origin, target.Normalized());
}
