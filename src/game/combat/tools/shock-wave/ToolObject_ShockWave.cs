namespace Quellmarsh.Game;

/// <summary>Sends out waves, each a little further round the player than the last.</summary>
public sealed class ToolObject_ShockWave() : VolleyWeapon(spacing: 0.1f, recounts: true)
{
    public Template<ToolObject_ShockWaveBullet> bulletPrefab;

    /// <summary>Degrees from one wave to the next.</summary>
    public float deltaAngle = 30;

    /// <summary>Each wave has a twin that goes the opposite way.</summary>
    public bool doubleShockWave;

    /// <summary>How far a wave travels.</summary>
    public float shockWaveAttackDistance;

    // Waves so far. It is private, so an upgrade does not reset the sweep.
    private int index;

    protected override void Fire(int number)
    {
        TakeBullet(bulletPrefab, deltaAngle * index).Init(this);
        if (doubleShockWave) TakeBullet(bulletPrefab, deltaAngle * index + 180).Init(this);
        index++;
    }
}
