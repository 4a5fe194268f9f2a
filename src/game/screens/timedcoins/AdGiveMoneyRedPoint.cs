namespace Quellmarsh.Game;

/// <summary>The red dot that shows while the timed coins can be claimed.</summary>
public sealed class AdGiveMoneyRedPoint : Behaviour
{
    private SceneObject redPoint = null!;

    public static void AddTo(Behaviour button) => button.Object.Add(new AdGiveMoneyRedPoint { redPoint = button.AddRedDot() });

    protected override void OnEnable()
    {
        Refresh();
        AdGiveMoneyController.CanChangeGetEvent -= Refresh;
        AdGiveMoneyController.CanChangeGetEvent += Refresh;
    }

    protected override void OnDisable() => AdGiveMoneyController.CanChangeGetEvent -= Refresh;

    private void Refresh() => redPoint.SetActive(AdGiveMoneyController.canGet);
}
