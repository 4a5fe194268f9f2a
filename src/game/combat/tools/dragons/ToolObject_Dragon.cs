namespace Quellmarsh.Game;

/// <summary>Sets down little dragons, which stay where they are put and shoot at whatever comes near.</summary>
public sealed class ToolObject_Dragon() : VolleyWeapon(spacing: 1)
{
    public Template<ToolObject_DragonBullet> bulletPrefab;

    /// <summary>Seconds between a dragon's shots.</summary>
    public float petAttackRate;

    /// <summary>The dragons also hurt what touches them.</summary>
    public bool dragonTouchAttack;

    /// <summary>Projectiles in one shot.</summary>
    public int dragonBulletCount = 1;

    public AudioObject attackAudio = new();

    protected override void Fire(int number) => TakeBullet(bulletPrefab).Init(this);
}
