namespace Quellmarsh.Game;

/// <summary>Throws boomerangs at the nearest enemy, or the way that the player is going when there is none.</summary>
public sealed class ToolObject_Boomerang() : VolleyWeapon(spacing: 0.5f)
{
    public Template<ToolObject_BoomerangBullet> bulletObject;
    public AudioObject attackAudio = new();

    /// <summary>A kill earns the boomerang a hit instead of costing it one.</summary>
    public bool boomerangKillAddPass;

    private PlayerActorController actorController = null!;

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        actorController = (PlayerActorController)playerActor.actorController;
    }

    protected override void Fire(int number)
    {
        var enemy = EnemySearch.NearestToPlayer;
        var boomerang = TakeBullet(bulletObject);
        boomerang.Object.Right = enemy is null ? actorController.moveDir : (enemy.Position - Position).Flat();
        boomerang.Init(this);
        boomerang.SetTarget(enemy);
        attackAudio.Play();
    }
}
