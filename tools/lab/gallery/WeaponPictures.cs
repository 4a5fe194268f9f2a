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
            var place = Expand.VectorRotate(Space.Right * (1.5f + i * 0.075f), GoldenAngle * i, Space.Up);
            game.Dummy(place.X, place.Z, name: i % 3 == 0 ? "sporecap" : "bogling");
        }
        var tool = game.Give(toolId);
        if (upgraded)
            foreach (var upgrade in tool.selectableUpgradeValues) game.Game.toolManager.AddToolSelectableUp(tool, upgrade);

        // A step aside shows what the weapon has set down at the player's feet.
        game.Frames();
        game.Player.Position += Space.Right * -0.9f;

        // Just after the first hit of an attack. A weapon that never rests, or hurts nobody, is shown as it is.
        game.Seconds(3);
        for (int tries = 0; tries < 10 && Hurts(game, tool, within: 0.4f); tries++) game.Seconds(0.2f);
        Hurts(game, tool, within: 10);
        game.Seconds(0.08f);
        Shoot($"Weapon-{toolId}-{(upgraded ? "upgraded" : "plain")}");
        if (upgraded) return;
        game.Seconds(1.1f);
        Shoot($"Weapon-{toolId}-later");
    }

    /// <summary>Plays on until the tool's next hit, and tells whether there was one in time.</summary>
    private static bool Hurts(GameDriver game, ToolObjectBase tool, float within)
    {
        double dealt = tool.statisticsDamage;
        for (; within > 0 && tool.statisticsDamage == dealt; within -= game.FrameSeconds) game.Frames();
        return tool.statisticsDamage > dealt;
    }
}
