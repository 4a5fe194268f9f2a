/*
 * Each upgrade recounts the thresholds that the player's level has reached and grants that count
 * as extra pierce and extra attacks.
 */
namespace Quellmarsh.Game;

/// <summary>The crane's signature: at certain levels every weapon sends out one more, and pierces one more.</summary>
public sealed class ToolObject_PlayerHuoYu : ToolObjectBase
{
    private static readonly int[] AddLevel = [10, 20, 35];

    /// <summary>
    /// A bonus is reverted by its giver alone, so each statistic needs its own.
    /// </summary>
    private readonly object pierceGiver = new(), countGiver = new();

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        playerActor.OnUpgradeEvent += Upgrade;
    }

    public override void OnRemove() => playerActor.OnUpgradeEvent -= Upgrade;

    public void Upgrade()
    {
        // The whole bonus, not the increase: level 9 gives 0, level 20 gives 2.
        int reached = AddLevel.Count(threshold => playerActor.level >= threshold);
        if (reached == 0) return;
        playerActor.ChangeValueTemporary(nameof(passCount), reached, ChangeValueTemporaryType.add, pierceGiver, refreshValue: false);
        playerActor.ChangeValueTemporary(nameof(attackCount), reached, ChangeValueTemporaryType.add, countGiver, refreshValue: true);
    }
}
