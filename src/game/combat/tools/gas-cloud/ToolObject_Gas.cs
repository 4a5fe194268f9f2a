namespace Quellmarsh.Game;

/// <summary>Leaves clouds of gas behind the player.</summary>
public sealed class ToolObject_Gas() : VolleyWeapon(spacing: 0.5f, recounts: true)
{
    public Template<ToolObject_GasBullet> bulletPrefab;

    /// <summary>Clouds grow and last longer as they hit.</summary>
    public bool gasDiffusion;

    protected override void Fire(int number)
    {
        var cloud = TakeBullet(bulletPrefab);
        cloud.Object.Right = -PlayerHeading;
        cloud.Init(this);
    }
}
