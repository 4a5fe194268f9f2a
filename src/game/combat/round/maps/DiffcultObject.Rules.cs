using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game;

public sealed partial class DiffcultObject
{
    private const int Endless = 999;
    private static readonly List<ResourceGoodDropConfig.TypeAndWeight> EliteDrops =
        [new() { type = ResourceGoodType.Exp3, weight = 1 }];

    private static void ChangePlayer(string statistic, float value, ChangeValueTemporaryType type) =>
        Player.ChangeValueTemporary(statistic, value, type, new object(), refreshValue: true);

    private void SwapPickup(ResourceGood pickup)
    {
        if (allResourceIsExp1) pickup.Init(ResourceGoodType.Exp1);
        Spoil(expChangeBadExpProbability, ResourceGoodType.BadExp);
        Spoil(expChangeBadHPProbability, ResourceGoodType.BadHP);

        void Spoil(float chance, ResourceGoodType into)
        {
            if (pickup.goodType.IsExp() && Expand.GetProbability(chance, bySeedStatic: true)) pickup.Init(into);
        }
    }

    private void PromoteToElite(EnemyActor enemy)
    {
        if (enemy.enemyMessage.isBoss || enemy.isGroupPart) return;
        if (!Expand.GetProbability(masterMonsterProbability, bySeedStatic: true)) return;
        enemy.currentHp = enemy.maxHp *= 20;
        enemy.Object.LocalScale = new Vector3(4);
        enemy.resourceGoodDropConfig.typeAndWeights = EliteDrops;
        enemy.moveSpeed *= 2;
    }

    // The role's weapons go, one level-up picks the only one, and its upgrades never run out.
    private static void BeginOneWeapon()
    {
        var tools = Game.toolManager;
        foreach (var tool in tools.toolObjectList.ToArray())
            if (tool.toolConfig.functionType == ToolFunctionType.Weapon) tools.RemoveTool(tool);
        foreach (var row in tools.toolConfigList) row.maxLevel = Endless;

        // The next number up, so that rounding cannot leave the player a hair short of the level.
        Player.AddExp(MathF.BitIncrement(Player.needExp / Player.growUp));
        Player.OnUpgradeEvent += () =>
        {
            if (tools.weaponTools is not [var weapon, ..]) return;
            foreach (var upgrade in weapon.selectableUpgradeValues) (upgrade.currentSelectCount, upgrade.count) = (0, Endless);
        };
    }

    private static void BeginOneLife()
    {
        Player.OnHitEvent += _ => Game.GameOver(false, null);

        // Capped before the hit points follow: were they to rise and fall again, that would count as a wound, without end.
        Player.OnValueChangeEvent += () => Player.maxHp = 1;
        Player.OnRefreshValueEvent += () => Player.AddHp(1);
        ChangePlayer(nameof(Player.damage), 99998, ChangeValueTemporaryType.add);
    }
}
