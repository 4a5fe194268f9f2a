/*
 * Settles a hit on this actor and reports it in the returned HitCallBack. Once past the two
 * refusals, Hit uses up a buff that the message breaks, takes off the damage and only then lets
 * Inflict add buffs, so a hit cannot break a buff that it brings itself. Death is decided next,
 * and OnHitEvent comes last, when the result is complete.
 */
namespace Quellmarsh.Game;

public partial class ActorBase
{
    private const int breakScale = 5;
    private const float CritScale = 2;
    private const float BuffSeconds = 5;

    // The display rounds to whole hearts, and a player whose last heart is empty must be dead.
    private const float LeastPlayerHp = 0.5f;

    public float lastHitTime = -999;

    /// <summary>Receives the hits that invincibility refused.</summary>
    public event VoidHitCallBackFunction? invincibleHitCallBack;

    /// <summary>Receives every accepted hit.</summary>
    public event VoidHitCallBackFunction? OnHitEvent;

    /// <summary>All damage in the game goes through here. The order of its random draws is part of a repeatable round.</summary>
    public virtual HitCallBack Hit(HitMessage message)
    {
        var result = new HitCallBack { hitmessage = message, beHitActor = this };
        // This refusal is silent: invincibleHitCallBack is raised only by the one below. Neither
        // restarts the time since the last hit.
        if (hitInvincibleTime > Time.Now - lastHitTime) return result;
        if (invincibleMultiBool.Value)
        {
            invincibleHitCallBack?.Invoke(result);
            return result;
        }

        result.success = true;
        // Success here takes away the damage alone; the hit still breaks and inflicts buffs and
        // beats the actor back.
        float dealt = Expand.GetProbability(hitCut, bySeedStatic: true) ? 0 : message.damage;
        lastHitTime = Time.Now;
        // Evaluation stops at the first break, so a hit uses up at most one buff, and the order
        // here decides which.
        result.isBreak = Break(message.fireBreak, fireBuff) || Break(message.iceBreak, iceBuff)
            || Break(message.poisonBreak, poisonBuff) || Break(message.rockBreak, rockBuff);
        bool critical = Expand.GetRandom(0f, 1f, bySeedStatic: false) < message.critRate;
        // A damage of 10 that breaks and crits becomes 10 * 5 * 2 = 100. The lower bound keeps
        // negative damage from healing.
        dealt = Math.Clamp(dealt * (result.isBreak ? breakScale : 1) * (critical ? CritScale : 1), 0, float.MaxValue);
        // Must precede the subtraction: with 30 left and 100 dealt, the result says 30 while the
        // number shown says 100.
        result.damage = MathF.Min(currentHp, dealt);
        currentHp -= dealt;

        Inflict(message);
        actorMover.BeatBack(message.dir, message.beatBackSpeed, message.beatBackTime);
        actorRenderer.Hit();

        if (actorGroup == ActorGroup.Player && currentHp < LeastPlayerHp) currentHp = 0;
        result.isKill = currentHp <= 0;
        if (result.isKill) Die();

        ShowNumber(dealt, result.isBreak, critical);
        RaiseHpChange();
        OnHitEvent?.Invoke(result);
        return result;
    }

    private static bool Break(bool breaks, BuffBase buff)
    {
        if (!breaks || !buff.IsActive()) return false;
        buff.Remove();
        buff.BreakEffect();
        return true;
    }

    private void Inflict(in HitMessage message)
    {
        if (Catches(message.fire)) fireBuff.Add(BuffSeconds);
        if (Catches(message.poison))
        {
            poisonBuff.Add(BuffSeconds);
            poisonBuff.ResetInfectCount();
        }
        if (Catches(message.rock)) rockBuff.Add(BuffSeconds);
        if (Catches(message.ice)) iceBuff.Add(BuffSeconds);

        // A chance of 0.5 with a defenseBuff of 0.5 is drawn as 0.25, so a lower defenseBuff
        // protects better.
        bool Catches(float chance) => Expand.GetProbability(chance * defenseBuff, bySeedStatic: true);
    }

    /// <summary>
    /// A break outranks a critical hit in the kind shown, though the number holds both factors.
    /// </summary>
    private void ShowNumber(float dealt, bool broke, bool critical)
    {
        if (broke) GameManager.instance.usefulAssets.enemyBuffBreakHitCommon.Play();
        var kind = broke ? BattleText.SpecialDamage.BuffBreak
            : critical ? BattleText.SpecialDamage.Crit
            : BattleText.SpecialDamage.Normal;
        var place = Position + new Vector3(Expand.GetRandom(-0.1f, 0.1f, bySeedStatic: true), 1, 0);
        BattleText.Show(dealt, place, actorGroup, kind);
    }
}
