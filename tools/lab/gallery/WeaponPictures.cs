namespace Quellmarsh.Lab;

/// <summary>Every weapon of the tool table at work in a crowd: as it is first found, and with each of its upgrades.</summary>
internal sealed class WeaponPictures : Subject
{
    private const int CrowdSize = 44;
    private const float GoldenAngle = 137.5f;

    protected override void Take()
    {
        var rows = AtTitle().StartRound().Game.toolManager.toolConfigList;
        foreach (var row in rows.Where(row => row.functionType == ToolFunctionType.Weapon))
        {
            Take(row.toolId, upgraded: false);
            Take(row.toolId, upgraded: true);
        }
    }

    private void Take(string toolId, bool upgraded)
    {
        var game = AtTitle().StartRound();
        for (int i = 0; i < CrowdSize; i++)
        {
            var place = Expand.VectorRotate(Space.Right * (1.2f + i * 0.075f), GoldenAngle * i, Space.Up);
            game.Dummy(place.X, place.Z, name: i % 3 == 0 ? "sporecap" : "bogling");
        }
        var tool = game.Give(toolId);
        if (upgraded)
            foreach (var upgrade in tool.selectableUpgradeValues) game.Game.toolManager.AddToolSelectableUp(tool, upgrade);

        // The moment just after a hit, once the attacks have found their rhythm. A weapon that hurts nobody is shown as it is.
        game.Seconds(3);
        double dealt = tool.statisticsDamage;
        for (int frame = 0; frame < 600 && tool.statisticsDamage == dealt; frame++) game.Frames();
        game.Seconds(0.12f);
        Shoot($"Weapon-{toolId}-{(upgraded ? "upgraded" : "plain")}");
    }
}
