namespace Quellmarsh.Game;

/// <summary>Keeps damage numbers off the hero's figure, so that he stays in sight in the thickest crowd.</summary>
public static class HeroClearance
{
    // The hero's figure in world units: across the screen from his middle, and up the screen from his feet, with room around it.
    public const float HalfWidth = 0.45f;
    public const float Bottom = -0.15f;
    public const float Top = 1f;

    /// <summary>
    /// Where a number of the given half width and height goes that floats up the screen by <paramref name="rise"/>:
    /// where it was struck, or straight beside the hero if it would cross him on the way.
    /// </summary>
    public static Vector3 Place(Vector3 number, Vector3 hero, Vector3 screenUp, float halfWidth, float halfHeight, float rise)
    {
        if (!Crosses(number, hero, screenUp, halfWidth, halfHeight, rise)) return number;
        float clear = HalfWidth + halfWidth;
        return number with { X = hero.X + (number.X < hero.X ? -clear : clear) };
    }

    /// <summary>Whether a number crosses the hero's figure anywhere on its way up the screen.</summary>
    public static bool Crosses(Vector3 number, Vector3 hero, Vector3 screenUp, float halfWidth, float halfHeight, float rise = 0)
    {
        float up = Vector3.Dot(number - hero, screenUp);
        return MathF.Abs(number.X - hero.X) < HalfWidth + halfWidth && up + rise + halfHeight > Bottom && up - halfHeight < Top;
    }
}
