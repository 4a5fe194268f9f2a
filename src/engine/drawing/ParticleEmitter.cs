namespace Quellmarsh.Engine;

/// <summary>
/// Sends out small pictures that face the camera and travel with their object. A particle is a function of its number and its
/// age, so nothing is stored or stepped, and an emitter out of view costs nothing.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private float startedAt;
    private int seed;

    public Sprite Sprite { get; set; } = null!;

    /// <summary>So many at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>So many a second for as long as it is live.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 0.6f;

    /// <summary>They begin within this distance of the object, or anywhere on the picture of <see cref="Shape"/>.</summary>
    public float Radius { get; set; }

    public SpriteRenderer? Shape { get; set; }

    /// <summary>The least and the most distance that one flies over its life, slowing as it goes.</summary>
    public Vector2 Distance { get; set; }

    /// <summary>Degrees counter-clockwise from the right of the screen, and the width of the fan around that.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;

    /// <summary>How far one has sunk at the end of its life; negative rises.</summary>
    public float Fall { get; set; }

    /// <summary>The width at birth and at the end, in world units.</summary>
    public Vector2 Size { get; set; } = new(0.2f, 0);

    /// <summary>The most that one turns over its life, in degrees.</summary>
    public float Spin { get; set; }

    /// <summary>The colour at the end of a life; without one they fade out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Goes on while the game is paused or slowed.</summary>
    public bool RealTime { get; set; }

    private float Now => RealTime ? Time.Unscaled : Time.Now;

    public void Restart() => (startedAt, seed) = (Now, Stage.Random.Range(0, int.MaxValue));

    protected override void OnEnable() => Restart();

    internal override bool IsInView(in Frustum view, Vector3 position) =>
        (Rate > 0 || Now - startedAt < Lifetime) && ReachesIntoView(view, position, Radius + Distance.Y + 1);

    internal override void AskAhead() => Prefetch.Object(Shape);

    internal override void Draw(DrawList list, Camera camera)
    {
        float age = Now - startedAt, scale = Object.LargestScale;
        var (right, up) = (camera.Object.ScaledRight * scale, camera.Object.ScaledUp * scale);

        // The place of birth is a point of a plane, so the plane is found once for all.
        var births = Shape is { Center: var middle, HalfCanvas: var (across, upward) }
            ? new Births(middle, across / 2, upward / 2)
            : new Births(Position, right * Radius, up * Radius);
        if (age < Lifetime)
            for (int i = 1; i <= Burst; i++) DrawParticle(list, -i, age / Lifetime, right, up, births);
        if (Rate <= 0) return;
        for (int i = Math.Max(0, (int)MathF.Ceiling((age - Lifetime) * Rate)); i <= age * Rate; i++)
            DrawParticle(list, i, (age - i / Rate) / Lifetime, right, up, births);
    }

    private void DrawParticle(DrawList list, int number, float life, Vector3 right, Vector3 up, in Births births)
    {
        var chance = new RandomStream(seed + number * 7919);
        float heading = Direction + chance.Range(-0.5f, 0.5f) * Spread;
        float flown = chance.Range(Distance.X, Distance.Y) * Ease.OutQuad.At(life);
        // Most particles only rise or sink from where they are born, and need no heading.
        var (sine, cosine) = flown == 0 ? (0, 0) : float.SinCosPi(heading / 180);
        var scatter = new Vector2(chance.Range(-1f, 1), chance.Range(-1f, 1));
        var start = births.Middle + births.Across * scatter.X + births.Upward * scatter.Y;
        var center = start + right * (cosine * flown) + up * (sine * flown - Fall * life * life);

        float size = float.Lerp(Size.X, Size.Y, life) * chance.Range(0.7f, 1) / Sprite.Size.X;
        (sine, cosine) = Spin == 0 ? (0, 1) : float.SinCosPi(chance.Range(-Spin, Spin) * (life + 1) / 180);
        (right, up) = ((right * cosine + up * sine) * size, (up * cosine - right * sine) * size);
        var color = Color.Lerp(Color, EndColor ?? Color with { A = 0 }, life * life);
        var corner = center - (right * Sprite.Size.X + up * Sprite.Size.Y) / 2;
        list.AddQuad(corner, right, up, Sprite.Box, Sprite.Uv, new Paint(color.Pack(Additive), (byte)Sprite.Page));
    }

    /// <summary>The point at which a particle scattered by (x, y), each from -1 to 1, begins.</summary>
    private readonly record struct Births(Vector3 Middle, Vector3 Across, Vector3 Upward);
}
