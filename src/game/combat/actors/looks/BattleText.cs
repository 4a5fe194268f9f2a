namespace Quellmarsh.Game;

/// <summary>A damage number that floats over an enemy.</summary>
public sealed class BattleText : Behaviour
{
    private const string Clip = "battleText";
    private const float BaseScale = 0.015f;

    public WorldText textMesh = null!;
    public WorldText textMeshShadow = null!;
    public Animator animator = null!;
    public SceneObject crit = null!;
    public SceneObject buffBreak = null!;
    public Color normalColor, critColor, buffBreakColor;

    private float animTime;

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
        Object.LocalScale = new Vector3(scale * BaseScale);

        Span<char> digits = stackalloc char[48];
        damage.TryFormat(digits, out int length, "0.#");
        textMesh.SetText(digits[..length]);
        textMeshShadow.SetText(digits[..length]);
        if (kind != SpecialDamage.Normal) crit.LocalPosition = buffBreak.LocalPosition = Space.Right * (textMesh.Width / 2);

        Position = position;
        animator.Play(Clip, 0);
        if (animTime == 0) animTime = Expand.GetClipLength(animator, Clip);
        var game = GameManager.instance;
        game.poolManager.RecycleCompont(game.usefulAssets.battleText, this, animTime);
    }
}
