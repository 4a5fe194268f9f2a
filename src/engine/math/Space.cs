namespace Quellmarsh.Engine;

/// <summary>Directions and turns. Space is left-handed: y is up, the ground is x-z, and +z is up the screen.</summary>
public static class Space
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>A turn by degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A positive turn about up takes right toward -z.</summary>
    public static Quaternion Turn(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The angles, each in [0, 360), that <see cref="Euler(Vector3)"/> turns into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool vertical = MathF.Abs(m.M32) > 0.99999f;
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float y = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrapped(x), Wrapped(y), Wrapped(z));

        static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The shortest turn that takes right to the direction; a half turn about up for the exact opposite.</summary>
    public static Quaternion RightToward(Vector3 direction)
    {
        var to = direction.Normalized();
        if (to == Vector3.Zero) return Quaternion.Identity;
        var turn = new Quaternion(0, -to.Z, to.Y, 1 + to.X);
        return turn.LengthSquared() < 1e-12f ? new Quaternion(0, 1, 0, 0) : Quaternion.Normalize(turn);
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0).Normalized().AsVector2();

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
