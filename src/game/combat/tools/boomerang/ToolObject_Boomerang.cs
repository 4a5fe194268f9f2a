namespace Quellmarsh.Game;

/// <summary>Throws boomerangs at the nearest enemy, or the way that the player is going when there is none.</summary>
public sealed class ToolObject_Boomerang() : VolleyWeapon(spacing: 0.5f)
{
    public Template<ToolObject_BoomerangBullet> bulletObject;
    public AudioObject attackAudio = new();

    /// <summary>A kill earns the boomerang a hit instead of costing it one.</summary>
    public bool boomerangKillAddPass;

    protected override void Fire(int number)
    {
        var enemy = EnemySearch.NearestToPlayer;
        var boomerang = TakeBullet(bulletObject);
        boomerang.Object.Right = enemy is null ? PlayerHeading : (enemy.Position - Position).Flat();
        boomerang.Init(this);
        boomerang.SetTarget(enemy);
        attackAudio.Play();
    }
}
