namespace Quellmarsh.Game;

/// <summary>Fans swords out behind the player, which then dash at the nearest enemy.</summary>
public sealed class ToolObject_FlySword : ToolObjectBase
{
    private const float FanStep = 30, WidestFan = 180;
    private const float BlindAimDistance = 3;
    private static readonly Vector3 LaunchOffset = new(0, 0, 0.26f);

    public Template<ToolObject_FlySwordBullet> bulletObject;
    public AudioObject readyAudio = new(), attackAudio = new();

    /// <summary>A spent sword flies back to the player, and cuts on its way.</summary>
    public bool swordBackFly;

    public override void Attack()
    {
        var enemy = EnemySearch.NearestToPlayer;
        var aim = enemy?.Position ?? Position + Object.Right * BlindAimDistance;
        var backward = (Position - aim).Flat().Normalized();
        int count = BulletCount;
        float fan = Math.Clamp(FanStep * (count - 1), 0, WidestFan);
        for (int i = 0; i < count; i++)
        {
            var sword = TakeBullet(bulletObject);
            sword.Position += LaunchOffset;
            sword.targetLastPos = aim;
            sword.SetTarget(enemy, Position + Expand.VectorRotate(backward, fan * i / count - fan / 2, Space.Up));
            sword.Init(this);
        }
    }
}
