namespace Quellmarsh.Game;

/// <summary>The undying ghost, which nothing kills or removes.</summary>
public sealed class BusiyoulingActor : EnemyActor
{
    // If its hit points could run out, every later hit would count as a kill that dealt negative damage.
    public override HitCallBack Hit(HitMessage message)
    {
        currentHp = float.PositiveInfinity;
        return base.Hit(message);
    }

    public override void Die() { }
}
