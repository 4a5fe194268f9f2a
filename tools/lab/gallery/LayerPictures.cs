/*
 * Walks through the map configurations, shooting each map's layer list from the title and then
 * each of its layers two seconds into a round. List and the loop start from new titles, so a
 * picture does not build on the round before it.
 */
namespace Quellmarsh.Lab;

/// <summary>The deepest layers of each map in the title's list, and the first moments of every layer.</summary>
internal sealed class LayerPictures : Subject
{
    protected override void Take()
    {
        foreach (var map in AtTitle().Game.usefulAssets.mapConfigs)
        {
            List(map);
            foreach (var layer in map.diffcultConfigs)
            {
                // StartRound takes numbers one above id and index: index 0 is started, and named
                // in the picture, as layer 1.
                var game = AtTitle().StartRound(empty: false, map: map.id + 1, layer: layer.index + 1);
                game.Seconds(2);
                Shoot($"Layer-{map.nameKey}-{layer.index + 1}");
            }
        }
    }

    private void List(MapConfigSO map)
    {
        var game = AtTitle();
        var records = game.Game.levelSaveDataManager;
        foreach (var layer in map.diffcultConfigs) records.GetLevelSaveData(map.nameKey, layer.key).isPass = true;
        // The last layer but one is selected, so a map needs at least two.
        records.SetLastSelectLevel(map, map.diffcultConfigs[^2].key);
        game.Seconds(3);
        game.Press(Key.Enter);
        game.Seconds(1);
        game.Click(MutilangManager.GetMuti("选择难度"));
        game.Seconds(1);
        Shoot($"Layer-{map.nameKey}-list");
    }
}
