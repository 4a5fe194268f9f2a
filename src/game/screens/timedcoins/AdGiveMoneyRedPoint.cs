namespace Quellmarsh.Game;

/// <summary>Marks the free coins' button while the timed coins can be claimed.</summary>
public sealed class AdGiveMoneyRedPoint : RedDot
{
    protected override bool Waits => AdGiveMoneyController.canGet;

    protected override void Listen() => AdGiveMoneyController.CanChangeGetEvent += Refresh;

    protected override void StopListening() => AdGiveMoneyController.CanChangeGetEvent -= Refresh;
}
