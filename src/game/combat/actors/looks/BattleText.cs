namespace Quellmarsh.Game;

/// <summary>A damage number that floats over an enemy.</summary>
public sealed class BattleText : Behaviour
{
    private const string Clip = "battleText";
    private const float BaseScale = 0.015f;
    private const float FadedOverHero = 0.3f;

    // The usual view magnifies by about 1, as the camera trails the hero by a frame; a scale left alone costs nothing.
    private const float UsualView = 1.05f;

    public WorldText textMesh = null!;
    public WorldText textMeshShadow = null!;
    public Animator animator = null!;
    public SceneObject crit = null!;
    public SceneObject buffBreak = null!;
    public Color normalColor, critColor, buffBreakColor;

    private float animTime;
    private float lift;
    private float worldScale;

    // Set in each play: nothing turns a number in flight or changes its line. Every frame looks at thousands of numbers, and
    // what it needs is kept here rather than read from their parts.
    private Vector3 screenUp;
    private float width, height, alpha;
    private SceneObject? flight;

    public enum SpecialDamage
    {
        Normal,
        Crit,
        BuffBreak,
    }

    public static void Show(float damage, Vector3 position, ActorGroup group, SpecialDamage kind)
    {
        if (group != ActorGroup.Enemy) return;
        var game = GameManager.instance;
        game.poolManager.GetObjectWithCompont(game.usefulAssets.battleText, null).Play(damage, position, kind);
    }

    public void Play(float damage, Vector3 position, SpecialDamage kind)
    {
        crit.SetActive(kind == SpecialDamage.Crit);
        buffBreak.SetActive(kind == SpecialDamage.BuffBreak);
        (textMesh.Color, float scale, animator.Speed) = kind switch
        {
            SpecialDamage.BuffBreak => (buffBreakColor, 1.8f, 0.8f),
            SpecialDamage.Crit => (critColor, 1.2f, 0.8f),
            _ => (normalColor, 1f, 1f),
        };
        Object.LocalScale = new Vector3(worldScale = scale * BaseScale);

        Span<char> digits = stackalloc char[48];
        damage.TryFormat(digits, out int length, "0.#");
        textMesh.SetText(digits[..length]);
        textMeshShadow.SetText(digits[..length]);
        (width, height, alpha) = (textMesh.Width, textMesh.Size, float.NaN);
        if (kind != SpecialDamage.Normal) crit.LocalPosition = buffBreak.LocalPosition = Space.Right * (width / 2);

        if (animTime == 0) Measure();
        screenUp = Object.Up;
        Position = ClearOfHero(position, worldScale);
        animator.Play(Clip, 0);
        var game = GameManager.instance;
        game.poolManager.RecycleCompont(game.usefulAssets.battleText, this, animTime);
    }

    /// <summary>Readies the number for its first showing: its digits drawn and its flight measured.</summary>
    public void Prepare(string digits)
    {
        textMesh.Prepare(digits);
        textMeshShadow.Prepare(digits);
        Measure();
    }

    private void Measure() => (animTime, lift) = (Expand.GetClipLength(animator, Clip), Lift());

    private Vector3 ClearOfHero(Vector3 position, float scale)
    {
        if (GameManager.instance.playerActor is not { } hero) return position;
        var (halfWidth, halfHeight) = HalfSize(scale);
        return HeroClearance.Place(position, hero.Position, screenUp, halfWidth, halfHeight, lift * scale);
    }

    // A hero who walks into a number sees it fade, rather than vanish in a cloud of them. In the close view
    // a number keeps the size it has in the usual view, or those beside the hero would fill the screen.
    protected override void OnLateFrame()
    {
        var game = GameManager.instance;
        if (game.playerActor is not { } hero) return;
        float magnification = game.cameraController.Magnification(Position);
        float scale = magnification > UsualView ? worldScale / magnification : worldScale;
        Object.LocalScale = new Vector3(scale);
        var (halfWidth, halfHeight) = HalfSize(scale);
        var now = Position + screenUp * (Flight.LocalPosition.Y * scale);
        float faded = HeroClearance.Crosses(now, hero.Position, screenUp, halfWidth, halfHeight) ? FadedOverHero : 1;
        if (faded != alpha) textMesh.Alpha = textMeshShadow.Alpha = alpha = faded;
    }

    // The part that the clip carries up, which holds the texts.
    private SceneObject Flight => flight ??= textMesh.Object.Parent!;

    private (float HalfWidth, float HalfHeight) HalfSize(float scale) => (width * scale / 2, height * scale / 2);

    /// <summary>How far the clip carries the number up the screen, in its own units.</summary>
    private float Lift() => animator.Clips.TryGetValue(Clip, out var clip)
        ? clip.Tracks.Where(track => track.Value == AnimatedValue.Y).Select(track => track.Curve.At(clip.Seconds)).DefaultIfEmpty().Max()
        : 0;
}
