namespace Quellmarsh.Game;

/// <summary>Thrusts to the side that the player faces and to the other, by turns.</summary>
public sealed class ToolObject_Sword() : VolleyWeapon(spacing: 0.1f, recounts: true)
{
    private static readonly Vector3 ThrustOrigin = new(0, 0, 0.26f);

    public Template<ToolObject_SwordBullet> attackObject;

    /// <summary>Each thrust is joined by one up or down the screen.</summary>
    public bool swordUpDownAttack;

    // It is private, so an upgrade does not reset whose turn it is.
    private int attackIndexForDirUpDown;

    public void AttackFunction(Vector3 dir)
    {
        var thrust = TakeBullet(attackObject);
        thrust.Position += ThrustOrigin;
        thrust.Object.Right = dir;
        thrust.Init(this);
        thrust.Attack();
    }

    protected override void Fire(int attackIndexForDir)
    {
        AttackFunction(ByTurns(Object.Right.Flat(), attackIndexForDir));
        if (swordUpDownAttack) AttackFunction(ByTurns(Space.Forward, attackIndexForDirUpDown++));
    }

    private static Vector3 ByTurns(Vector3 direction, int turn) => turn % 2 == 0 ? direction : -direction;
}
