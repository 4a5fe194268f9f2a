/*
 * Creates a set of sprite lights on creation, then works out their places and brightness each
 * frame from the clock alone, so no motion is carried from one frame to the next.
 */
namespace Quellmarsh.Game;

/// <summary>Small lights that wander and blink around their object.</summary>
public sealed class Fireflies : Behaviour
{
    public Sprite sprite = null!;
    public int count;

    /// <summary>How far they are spread to each side, and up and down the screen.</summary>
    public Vector2 reach;

    private (SpriteRenderer Light, Vector3 Home, float Pace)[] swarm = [];

    protected override void OnCreate()
    {
        var chance = new RandomStream(count);
        swarm = new (SpriteRenderer, Vector3, float)[count];
        for (int i = 0; i < count; i++)
        {
            var light = this.Child("firefly").Add(new SpriteRenderer { Sprite = sprite, Layer = DrawLayer.Effects });
            light.Object.LocalRotation = Space.Euler(90, 0, 0);
            // The sprite's own width is divided out, so a light is 0.3 to 0.55 world units wide
            // whatever the size of its image.
            light.Object.LocalScale = new Vector3(chance.Range(0.3f, 0.55f) * Sprite.UnitsPerWorldUnit / sprite.Size.X);
            var home = new Vector3(chance.Range(-reach.X, reach.X), 0, chance.Range(-reach.Y, reach.Y));
            swarm[i] = (light, home, chance.Range(0.25f, 0.6f));
        }
    }

    protected override void OnFrame()
    {
        foreach (var (light, home, pace) in swarm)
        {
            float phase = Time.Unscaled * pace + home.X * 7;
            light.Object.LocalPosition = home + new Vector3(MathF.Sin(phase), 0, MathF.Sin(phase * 1.7f) / 2) * 0.6f;
            // The sum runs from -0.5 to 1.5 and is cut at both ends, so a light is fully dark for
            // a third of its blink and fully lit for another third.
            light.Alpha = Math.Clamp(0.5f + MathF.Sin(phase * 3), 0, 1);
        }
    }
}
