/*
 * Fills the side panel's two lists, maps and layers, and handles a click on their entries. Opening
 * a list switches the state first, then writes the rows from the configs and the save data. A
 * click on an open entry stores the level through levelSaveManager and returns to the role view,
 * where SetState calls ShowSelectedLevel. Locked entries are refused by Admit with a toast.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    public void OnClickSelectMap()
    {
        // The panel is opened before the rows are filled, because MarkChosen focuses the chosen
        // row and Focus ignores a control that is not live.
        SetState(State.SelectMap, false);
        // Rows and maps are paired by position; BuildSidePanel made one row per map from the same
        // list.
        foreach (var (item, map) in mapUIItem.Zip(Game.usefulAssets.mapConfigs))
        {
            (item.texts[0].Text, item.texts[1].Text, item.texts[2].Text) = (map.GetName(), map.GetLockDesc(), map.GetDesc());
            (item.images[0].Sprite, item.objectValue) = (map.icon, map);
            item.gameObjects[0].SetActive(!levelSaveManager.IsUnlockLevel(map.nameKey));
            MarkChosen(item, map == levelSaveManager.SelectedMap);
        }
        mapAutoNav.Set();
    }

    public void OnClickSelectMapItem(CommonUIItem item)
    {
        var map = (MapConfigSO)item.objectValue!;
        if (!Admit(levelSaveManager.IsUnlockLevel(map.nameKey))) return;
        Log.Info($"选择地图{map.nameKey}");
        // Picking the map that is already selected keeps its layer.
        if (map != levelSaveManager.SelectedMap)
        {
            // Takes the last unlocked layer in the map's order: with the first two of four open,
            // the second. If none is open, the first layer is used.
            var deepest = map.diffcultConfigs.LastOrDefault(layer => levelSaveManager.isDiffcultUnlock(map.nameKey, layer.key));
            levelSaveManager.SetLastSelectLevel(map, (deepest ?? map.diffcultConfigs[0]).key);
        }
        SetState(State.SelectActor, false);
    }

    public void OnClickSelectDiffcult()
    {
        SetState(State.SelectDifficult, false);
        var map = levelSaveManager.SelectedMap;
        selectDiffcultTitle.Text = $"{GetMuti("选择难度")}-{map.GetName()}";
        // The rows are made for the map with the most layers, so a map with three shows rows 0 to
        // 2 and hides the rest.
        foreach (var (index, item) in diffcultList.Index()) item.Object.SetActive(index < map.diffcultConfigs.Length);
        foreach (var (item, layer) in diffcultList.Zip(map.diffcultConfigs))
        {
            bool open = levelSaveManager.isDiffcultUnlock(map.nameKey, layer.key);
            (item.texts[0].Text, item.message) = (NameOf(layer), layer.key);
            item.texts[1].Text = open ? layer.GetDiffcultDesc() : "";
            // This is the cover's label, so it is seen only while gameObjects[0] is active.
            item.texts[2].Text = $"{NameOf(layer)}-{layer.GetLockDesc()}";
            item.gameObjects[0].SetActive(!open);
            var record = levelSaveManager.GetLevelSaveData(map.nameKey, layer.key);
            // One icon for each role: in its own colours if it has passed this layer, blackened to
            // a silhouette if not.
            foreach (var (image, role) in item.images.Zip(Roles.actorMessages))
                (image.Sprite, image.Color) =
                    (role.actorIcon, record.GetActorMessageInLevel(role.actorId).isPass ? Color.White : Color.Black);
            MarkChosen(item, layer == levelSaveManager.SelectedLayer);
        }
        diffcultAutoNav.Set();
    }

    public void OnClickSelectDiffcultItem(CommonUIItem item)
    {
        var map = levelSaveManager.SelectedMap;
        // The row's message holds the layer's key, written when the list was filled.
        var layer = map.GetDiffcultConfig(item.message);
        Log.Info($"{item.message} {layer.key}");
        if (!Admit(levelSaveManager.isDiffcultUnlock(map.nameKey, layer.key))) return;
        levelSaveManager.SetLastSelectLevel(map, layer.key);
        SetState(State.SelectActor, false);
    }

    private static string NameOf(DiffcultConfig layer) => GetMuti("第x层", $"{layer.index + 1}");

    private static bool Admit(bool open)
    {
        if (!open) Toast.Show(GetMuti("此层被封印中..."));
        return open;
    }

    private void MarkChosen(CommonUIItem item, bool chosen)
    {
        item.gameObjects[1].SetActive(chosen);
        if (chosen) Focus(item.button!.button);
    }

    private void ShowSelectedLevel()
    {
        var (map, layer) = (levelSaveManager.SelectedMap, levelSaveManager.SelectedLayer);
        (levelIcon.Sprite, levelNameText.Text) = (map.icon, map.GetName());
        (levelDiffcultText.Text, levelDiffcultDescText.Text) = (NameOf(layer), layer.GetDiffcultDesc());
    }
}
