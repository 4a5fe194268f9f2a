/*
 * Runs a gas cloud from Init to its delayed return to the pool. OnFrame strikes on each running
 * frame until the duration is over or the cloud is out of view; with gasDiffusion on, successful
 * hits come back through OnAttack and make it grow.
 */
namespace Quellmarsh.Game;

/// <summary>A cloud that stays where it was left, and keeps hurting whatever stands in it.</summary>
public sealed class ToolObject_GasBullet : ToolBullet<ToolObject_Gas>
{
    private const int MostGrowths = 10;
    private const float GrowthGap = 0.2f, SizePerGrowth = 0.2f, SecondsPerGrowth = 0.2f;
    private const float VanishSeconds = 0.458f;

    public Animator anim = null!;
    public AudioObject gasDiffusionAudio = new();

    private float timer;
    private int gasDiffusionCount;
    private float gasDiffusionCd;
    private bool isDestroying;

    public override void Init(ToolObjectBase tool)
    {
        // Also sets the scale anew, which undoes the growth of an earlier use.
        base.Init(tool);
        (timer, gasDiffusionCount, isDestroying) = (0, 0, false);
        anim.Play("出现");
        gasDiffusionAudio.Play();
    }

    public override void OnAttack(HitCallBack cb)
    {
        if (cb.success && Tool.gasDiffusion && gasDiffusionCount < MostGrowths && Time.Now - gasDiffusionCd > GrowthGap) Grow();
        base.OnAttack(cb);
    }

    public void DestroyBullet()
    {
        anim.Play("消失");
        // Stops OnFrame, so the cloud no longer strikes or asks to be recycled again while it
        // vanishes.
        isDestroying = true;
        RecycleBullet(VanishSeconds);
    }

    protected override void OnFrame()
    {
        if (isDestroying || Time.Delta == 0) return;
        timer += Time.Delta;
        if (timer > Tool.Duration || !IsInView(margin: 3)) DestroyBullet();
        attackObject.Attack();
    }

    private void Grow()
    {
        gasDiffusionCd = Time.Now;
        gasDiffusionCount++;
        // Turning the timer back lengthens its life: ten growths add 2 s.
        timer -= SecondsPerGrowth;
        // Reckoned from the base size, not the current one, so ten growths give three times the
        // size.
        Object.LocalScale = new Vector3(Tool.SizeFactor * (1 + SizePerGrowth * gasDiffusionCount));
        gasDiffusionAudio.Play();
    }
}
