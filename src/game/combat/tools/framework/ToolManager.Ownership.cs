/*
 * Adds, levels and removes the player's tools. AddTool levels an owned tool at once; otherwise it
 * loads the template, and the callback creates the tool at level 0 and raises it to 1. The count
 * in loading holds back WhenLoaded's callers until the last load is done. Changes of tool or level
 * end in AnnounceChange, which refreshes the player's values before listeners hear of it.
 */
namespace Quellmarsh.Game;

public sealed partial class ToolManager
{
    /// <summary>
    /// ClearValue sets loading to 0 and raises clearings, which marks the requests made before it
    /// as outdated.
    /// </summary>
    private int loading, clearings;
    private Action? whenLoaded;

    private static PlayerActor Player => Game.playerActor;

    /// <summary>Gives the player one level of a tool. A tool whose template is not loaded yet arrives on a later frame.</summary>
    public void AddTool(string id, VoidToolObjectBaseFunction? callback)
    {
        if (GetPlayerToolObjectById(id) is { } owned) LevelUp(owned, callback);
        else if (GetToolConfigById(id) is { } row)
        {
            loading++;
            int askedAfter = clearings;
            AssetsManager.LoadAssets<Template>(row.prefabPath, template =>
            {
                // A load from before a clearing must leave without FinishLoad, or it would lower
                // the count of the new round's loads.
                if (askedAfter != clearings) return;

                // An earlier request for the same tool may have been answered in the meantime.
                if ((GetPlayerToolObjectById(id) ?? Create(row, template)) is { } tool) LevelUp(tool, callback);
                // Runs even when Create has failed, so that a bad template does not keep the
                // waiting callers forever.
                FinishLoad();
            }, cache: true);
        }
    }

    /// <summary>Calls back once every tool that has been asked for is there, which may be now.</summary>
    public void WhenLoaded(Action call)
    {
        if (loading == 0) call();
        else whenLoaded += call;
    }

    public void AddToolSelectableUp(ToolObjectBase tool, SelectableUpgradeValue upgrade)
    {
        tool.AddUpgrade(upgrade);
        Player.RefreshValue();
    }

    public void RemoveTool(ToolObjectBase tool)
    {
        tool.OnRemove();
        // Removing from a list that lacks the tool does nothing, so tools from outside the
        // level-up pool can pass through here too.
        toolObjectList.Remove(tool);
        upgradePoolTypeToolObjectList.Remove(tool);
        SlotsOf(tool.toolConfig).Remove(tool);
        IDtoToolObjectDic.Remove(tool.toolConfig.toolId);
        tool.Object.Destroy();
        AnnounceChange();
    }

    public void SubToolLevel(string id, int level)
    {
        if (GetPlayerToolObjectById(id) is { } tool) SubToolLevel(tool, level);
    }

    public void SubToolLevel(ToolObjectBase tool, int level)
    {
        // This calls RemoveTool itself once the level falls to 0 or below.
        tool.SubLevel(level);
        AnnounceChange();
    }

    private static void LevelUp(ToolObjectBase tool, VoidToolObjectBaseFunction? callback)
    {
        tool.UpLevel(1);
        AnnounceChange();
        callback?.Invoke(tool);
    }

    private static void AnnounceChange()
    {
        Player.RefreshValue();
        Player.OnToolChangeEvent?.Invoke();
    }

    private List<ToolObjectBase> SlotsOf(ToolConfig row) => row.functionType == ToolFunctionType.Weapon ? weaponTools : otherTools;

    private ToolObjectBase? Create(ToolConfig row, Template? template)
    {
        var made = template?.Make(Game.Stage, Player.actorRenderer.rendererObjectParent);
        if (made?.Find<ToolObjectBase>() is not { } tool)
        {
            Log.Error($"The template \"{row.prefabPath}\" is no tool.");
            made?.Destroy();
            return null;
        }
        (made.Name, made.LocalPosition, made.LocalRotation) = (row.name, Vector3.Zero, Quaternion.Identity);
        IDtoToolObjectDic[row.toolId] = tool;
        toolObjectList.Add(tool);
        // Only these tools fill the slots that CanBeOffered checks against the weapon and other
        // caps.
        if (row.toolPoolType == ToolPoolType.LevelUp)
        {
            upgradePoolTypeToolObjectList.Add(tool);
            SlotsOf(row).Add(tool);
        }
        tool.OnInit(row);
        return tool;
    }

    private void FinishLoad()
    {
        // The waiting calls are taken out before they run, so one that asks for another tool and
        // waits again is kept for the next round of loads.
        if (--loading > 0) return;
        (var waiting, whenLoaded) = (whenLoaded, null);
        waiting?.Invoke();
    }
}
