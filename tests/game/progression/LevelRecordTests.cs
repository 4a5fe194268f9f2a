/*
 * Checks that level records survive a restart and decide which layers are open. Tests change the
 * records, call Save and relaunch; Records and Maps go through the driver field, so afterwards
 * they belong to the new game.
 */
namespace Quellmarsh.Game.Tests;

public class LevelRecordTests
{
    private GameDriver driver = GameDriver.AtTitle();

    private LevelSaveDataManager Records => driver.Game.levelSaveDataManager;
    private MapConfigSO[] Maps => driver.Game.usefulAssets.mapConfigs;

    [Fact]
    public void A_layer_opens_with_the_one_before_it_and_progress_counts_for_the_role_that_passed()
    {
        Assert.Equal([true, false, false], Open());
        var first = Records.GetLevelSaveData("marsh", "layerPlain");
        first.isPass = first.GetActorMessageInLevel(3).isPass = true;
        Records.Save();
        Relaunch();

        Assert.Equal("marsh_difflayerPlain", Records.GetLevelSaveData("marsh", "layerPlain").name);
        Assert.Equal([true, true, false], Open());
        // Progress is measured against all layers of the unlocked maps, locked layers included. If
        // these were ten, one pass would give 0.1.
        int layers = Maps.Where(map => Records.IsUnlockLevel(map.nameKey)).Sum(map => map.diffcultConfigs.Length);
        var roles = driver.Game.usefulAssets.actorMessages;
        Assert.Equal(1f / layers, Records.GetActorProgress(roles.GetActorMessage(3)!));
        Assert.Equal(0, Records.GetActorProgress(roles.GetActorMessage(1)!));

        bool[] Open() => [.. Maps[0].diffcultConfigs.Take(3).Select(layer => Records.isDiffcultUnlock("marsh", layer.key))];
    }

    /// <summary>
    /// One half of the pair is missing in each row, yet both map and layer return to the first.
    /// Player 99 does not exist either and becomes player 1.
    /// </summary>
    [Theory]
    [InlineData("gone", "layerRestless")]
    [InlineData("marsh", "gone")]
    public void A_saved_selection_that_no_longer_exists_falls_back_to_the_first(string map, string layer)
    {
        var saved = Records.globleLevelSaveData;
        (saved.selectLevelName, saved.selectLevelDiffcultKey, saved.selectPlayerId) = (map, layer, 99);
        Records.Save();
        Relaunch();
        // Has to be fetched again, since the old reference belongs to the game before the
        // relaunch.
        saved = Records.globleLevelSaveData;
        Assert.Equal(("marsh", "layerPlain"), (saved.selectLevelName, saved.selectLevelDiffcultKey));
        Assert.Equal(1, driver.Game.selectActorScene.GetActivePlayerActor().playerID);
    }

    private void Relaunch() => (driver = driver.Relaunch()).Seconds(0.5f);
}
