namespace Quellmarsh.Lab;

/// <summary>The choices before a round, written into the save of a game at its title.</summary>
public static class Loadout
{
    /// <summary>Chooses the map, its layer and the role, unlocking the role, and learns every talent if asked.</summary>
    /// <exception cref="CannotRunException">There is no such map, layer or role.</exception>
    public static void WriteInto(GameManager game, int mapNumber, int layerNumber, int roleId, bool talents)
    {
        var map = game.usefulAssets.mapConfigs.ElementAtOrDefault(mapNumber - 1) ?? throw Missing("map", mapNumber);
        var layer = map.diffcultConfigs.ElementAtOrDefault(layerNumber - 1) ?? throw Missing("layer", layerNumber);
        var role = game.usefulAssets.actorMessages.GetActorMessage(roleId) ?? throw Missing("role", roleId);
        role.ActorUnlock();
        game.levelSaveDataManager.globleLevelSaveData.selectPlayerId = roleId;
        game.levelSaveDataManager.SetLastSelectLevel(map, layer.key);
        if (talents)
            foreach (var talent in game.upgradeTreeManager.GetAllUpgradTreeTool())
                for (int i = 0; i < talent.maxLevel; i++) game.upgradeTreeManager.UpGradeItem(talent.toolId, 0, 0);
    }

    private static CannotRunException Missing(string what, int number) => new($"There is no {what} {number}.");
}
