using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>One row of the task table.</summary>
public sealed class TaskConfigData
{
    public enum FunctionTypeEnum
    {
        /// <summary>The values add up.</summary>
        Totle = 1,

        /// <summary>The best value counts.</summary>
        Once = 2,

        /// <summary>Only the target itself counts.</summary>
        StaticValue = 3,
    }

    public string key = "";
    public FunctionTypeEnum functionType;

    /// <summary>The target.</summary>
    public int value;

    /// <summary>The event that it listens to, if that is not its own key.</summary>
    public string valueLink = "";

    public string preTask = "";
    public bool showInTaskPanel;
    public JsonObject? rewardJson;
    public int[] disablePayType = [];
    public bool autoGetReward;
    public string langKey = "";
    public bool showProgress = true;

    /// <summary>The higher, the earlier in the list.</summary>
    public int shortWeight;

    public int functionTypeI { set => functionType = (FunctionTypeEnum)value; }

    public string GetName() => langKey == "" ? MutilangManager.GetMuti(key) : MutilangManager.GetMuti(langKey, $"{value}");
}
