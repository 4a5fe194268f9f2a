namespace Quellmarsh.Lab;

/// <summary>Each map as the waves fill it, and the close view of a win.</summary>
internal sealed class RoundPictures : Subject
{
    private const int LateWeapons = 3;

    protected override void Take()
    {
        foreach (var map in AtTitle().Game.usefulAssets.mapConfigs)
        {
            Play(map, from: 45, weapons: 0, seconds: 25);
            Shoot($"Round-{map.nameKey}-early");

            Play(map, from: 535, weapons: 0, seconds: 30);
            Shoot($"Round-{map.nameKey}-overrun");

            var game = Play(map, from: 545, LateWeapons, seconds: 33);
            Shoot($"Round-{map.nameKey}-late");

            game.Game.GameOver(true, null);
            game.Seconds(1.2f);
            Shoot($"Round-{map.nameKey}-won");
        }
    }

    // The player walks a square, and gains no experience, so that no level-up covers the picture.
    private GameDriver Play(MapConfigSO map, int from, int weapons, int seconds)
    {
        var game = AtTitle().StartRound(empty: false, map: map.id + 1);
        game.Player.invincibleMultiBool.Add(this);
        game.StopLevelling();
        var rows = game.Game.toolManager.toolConfigList.Where(row => row.functionType == ToolFunctionType.Weapon);
        foreach (var row in rows.Take(weapons)) game.GiveFullyUpgraded(row.toolId);
        game.SkipTo(from);

        Key[] square = [Key.D, Key.W, Key.A, Key.S];
        for (int second = 0; second < seconds; second++) game.Hold(square[second % square.Length], 1);
        return game;
    }
}
