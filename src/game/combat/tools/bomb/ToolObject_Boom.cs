namespace Quellmarsh.Game;

/// <summary>Drops bombs at the player's feet.</summary>
public sealed class ToolObject_Boom() : VolleyWeapon(spacing: 0.25f, waitsAfterLast: false)
{
    public Template<ToolObject_BoomBullet> bulletPrefab;

    /// <summary>Bombs chase enemies, and do not go off while there are none.</summary>
    public bool boomMove;

    /// <summary>The fuse, in seconds.</summary>
    public float boomWaitTime;

    protected override void Fire(int number) => TakeBullet(bulletPrefab).Init(this);
}
