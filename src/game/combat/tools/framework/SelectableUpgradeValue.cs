using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>An upgrade of one tool that the level-up screen can offer.</summary>
public sealed class SelectableUpgradeValue
{
    /// <summary>A label for whoever edits the template.</summary>
    public string name = "";

    public int quality;

    /// <summary>How often it may be picked in a round.</summary>
    public int count;

    public ToolCalculateMessage[] calculateMessages = [];

    /// <summary>The key of its text. Without one, its changes describe themselves.</summary>
    public string? descStrKey;

    public int currentSelectCount;

    public string GetDesc() => Expand.IsNotNullOrEmpty(descStrKey)
        ? MutilangManager.GetMuti(descStrKey)
        : string.Join('\n', calculateMessages.Select(change => change.GetCalculateMessage().GetDesc(isweapon: true)));
}

/// <summary>A change of one of a tool's own fields, as its template writes it.</summary>
public sealed class ToolCalculateMessage
{
    public string valueName = "";
    public PlayerActor.ControType controType;
    public string value = "";

    private PlayerActor.CalculateMessage? parsed;

    public PlayerActor.CalculateMessage GetCalculateMessage()
    {
        if (parsed is not null) return parsed;
        if (valueName.Contains(' ')) Log.Error($"变量包含空格{valueName}");
        var json = bool.TryParse(value, out bool flag) ? flag : double.TryParse(value, out double number) ? number : (JsonNode)value;
        return parsed = new PlayerActor.CalculateMessage(controType, valueName, json);
    }
}
