/*
 * Refreshes the mark on changes of the wallet and of the talents, as either can alter what is
 * affordable; a handler added in Listen needs its counterpart in StopListening.
 */
namespace Quellmarsh.Game;

/// <summary>Marks the talent button while the coins would buy a level.</summary>
public sealed class UpgradTreeRedPoint : RedDot
{
    private readonly PayManager wallet = GameManager.instance.payManager;
    private readonly UpgradeTreeManager talents = GameManager.instance.upgradeTreeManager;

    protected override bool Waits => talents.IsHaveCanByTool();

    protected override void Listen()
    {
        wallet.onDiamondChangeEvent += Refresh;
        talents.Changed += Refresh;
    }

    protected override void StopListening()
    {
        wallet.onDiamondChangeEvent -= Refresh;
        talents.Changed -= Refresh;
    }
}
