namespace Quellmarsh.Game;

/// <summary>Swings flails once around the player. Each attack begins a quarter turn farther on.</summary>
public sealed class ToolObject_Bola() : VolleyWeapon(spacing: 0.25f)
{
    public Template<ToolObject_BolaBullet> thisPrefab;
    public AudioObject attackAudio = new();

    /// <summary>A flail that has made its turn is let go, and flies on.</summary>
    public bool bolaNotDestroyButThrow;

    // Attacks so far. It is private, so an upgrade does not reset the sweep.
    private int index;

    public override void Attack()
    {
        index++;
        base.Attack();
    }

    public override void OnRemove()
    {
        foreach (var flail in Stage.FindAll<ToolObject_BolaBullet>()) flail.DestroyBullet();
    }

    protected override void Fire(int number)
    {
        TakeBullet(thisPrefab, 90 * index).Init(this);
        attackAudio.Play();
    }
}
