namespace Quellmarsh.Game;

public delegate void VoidToolIconFunction(ToolIcon icon);

/// <summary>Shows one tool: its picture and, where it has those parts, its name, level and cool-down.</summary>
public sealed class ToolIcon : Behaviour
{
    /// <summary>A longer cool-down is counted out in seconds.</summary>
    private const float LongCoolDown = 10;

    public Image icon = null!;
    public Image? cdImage;
    public Label? cdTimeText, level, toolName;
    public ToolConfig? toolConfig;

    /// <summary>Only a slot with a name can be pressed, and only while it shows a tool.</summary>
    public Button? button;

    /// <summary>Fades while the slot is empty.</summary>
    public Image? frame;

    private ToolObjectBase? targetToolObject;
    private bool showCd;

    public event VoidToolIconFunction? OnClickEvent;

    /// <summary>Fills a row of named slots with owned tools and their levels, and empties the rest.</summary>
    public static void ShowOwned(ToolIcon[] icons, List<ToolObjectBase> tools)
    {
        foreach (var (index, slot) in icons.Index())
        {
            slot.toolName?.Object.Parent!.SetActive(index < tools.Count);
            if (index >= tools.Count)
            {
                slot.SetNull();
                continue;
            }
            slot.SetToolObject(tools[index], cd: false);
            slot.SetLevelWithMaxLevel();
        }
    }

    public void SetToolObject(ToolObjectBase toolObject, bool cd)
    {
        SetConfig(toolObject.toolConfig);
        (targetToolObject, showCd) = (toolObject, cd);
        level?.Text = $"{toolObject.level}";
    }

    /// <summary>Shows a tool that is not owned.</summary>
    public void SetConfig(ToolConfig config)
    {
        Reset(config);
        AssetsManager.LoadAssets<Sprite>(config.iconPath, sprite =>
        {
            // By the time that a picture arrives, another tool may be on show.
            if (sprite is not null && toolConfig == config) (icon.Sprite, icon.Enabled) = (sprite, true);
        }, cache: true);
    }

    public void SetNull()
    {
        Reset(null);
        (icon.Sprite, icon.Enabled) = (null, false);
    }

    public void SetLevelWithMaxLevel() => level?.Text = $"{targetToolObject?.level}/{toolConfig?.maxLevel}";

    public void OnPointerClick() => OnClickEvent?.Invoke(this);

    protected override void OnFrame()
    {
        if (!showCd || targetToolObject is not { toolConfig.functionType: ToolFunctionType.Weapon } tool) return;
        float left = tool.isUsing ? 0 : MathF.Max(tool.CoolDown - tool.timer, 0);
        cdImage?.FillAmount = left > 0 ? left / tool.CoolDown : 0;

        Span<char> text = stackalloc char[16];
        int length = 0;
        if (tool.countDown > LongCoolDown && !tool.isUsing) left.TryFormat(text, out length, "0.0");
        cdTimeText?.SetText(text[..length]);
    }

    private void Reset(ToolConfig? config)
    {
        (toolConfig, targetToolObject) = (config, null);
        toolName?.Text = config?.GetName() ?? "";
        level?.Text = "";
        cdTimeText?.Text = "";
        cdImage?.FillAmount = 0;
        button?.Interactable = config is not null;
        frame?.Alpha = config is null ? 0.5f : 1;
    }
}
