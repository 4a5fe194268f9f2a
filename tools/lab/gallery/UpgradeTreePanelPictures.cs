namespace Quellmarsh.Lab;

/// <summary>The talents with some levels bought: one that can rise, and one at its highest level.</summary>
internal sealed class UpgradeTreePanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Game.payManager.Charge(new PayData { count = 170 });
        foreach (string id in (string[])["might", "might", "vigour", "vigour", "vigour", "thrift"])
            game.Game.upgradeTreeManager.UpGradeItem(id, 100, 0);
        game.Seconds(8);
        var panel = game.Open<UpgradeTreePanel>();
        game.Seconds(1);
        Shoot("UpgradeTreePanel");
        panel.OnSelectItem(panel.items[1]);
        game.Seconds(0.5f);
        Shoot("UpgradeTreePanel-highest");
    }
}
