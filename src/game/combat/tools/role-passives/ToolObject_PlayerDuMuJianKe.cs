namespace Quellmarsh.Game;

/// <summary>The swordsman's signature: every loss of health makes him hit harder for the rest of the round.</summary>
public sealed class ToolObject_PlayerDuMuJianKe : ToolObjectBase
{
    private const float DamagePerWound = 0.03f;

    private int hitCount;
    private float lasthp;

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        lasthp = playerActor.currentHp = playerActor.maxHp;
        playerActor.OnHpChange += OnHpChange;
    }

    public override void OnRemove() => playerActor.OnHpChange -= OnHpChange;

    public void OnHpChange()
    {
        // Noted first, because the recomputation may announce the health again.
        bool wounded = playerActor.currentHp < lasthp;
        lasthp = playerActor.currentHp;
        if (wounded)
            playerActor.ChangeValueTemporary(nameof(damage), ++hitCount * DamagePerWound, ChangeValueTemporaryType.add, this, true);
    }
}
