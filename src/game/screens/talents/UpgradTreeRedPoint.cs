namespace Quellmarsh.Game;

/// <summary>Marks the talent button while the coins would buy a level.</summary>
public sealed class UpgradTreeRedPoint(SceneObject redPoint) : Behaviour
{
    private readonly PayManager wallet = GameManager.instance.payManager;
    private readonly UpgradeTreeManager talents = GameManager.instance.upgradeTreeManager;

    protected override void OnEnable()
    {
        Refresh();
        wallet.onDiamondChangeEvent += Refresh;
        talents.Changed += Refresh;
    }

    protected override void OnDisable()
    {
        wallet.onDiamondChangeEvent -= Refresh;
        talents.Changed -= Refresh;
    }

    private void Refresh() => redPoint.SetActive(talents.IsHaveCanByTool());
}
