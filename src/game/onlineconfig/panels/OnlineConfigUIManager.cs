namespace Quellmarsh.Game;

public delegate void VoidPanelBaseFunc(OnlineConfigPanelBase panel);

/// <summary>Opens the online layer's panels by name. Unlike the game's manager it loads at once.</summary>
public sealed class OnlineConfigUIManager
{
    private readonly Dictionary<string, OnlineConfigPanelBase> panelDict = [];

    private static SceneObject Canvas => OnlineConfigManager.instance!.onlineConfigCanvas.Object;

    public void ShowUIPanel(string panelName, VoidPanelBaseFunc? OnPanelLoaded = null, params object?[] args)
    {
        if ((Registered(panelName) ?? Create(panelName)) is not { } panel) return;
        panel.Object.SetParent(Canvas, keepWorldPlacement: false);
        panel.Show(args);
        OnPanelLoaded?.Invoke(panel);
    }

    /// <summary>Shows a panel that already stands in the scene.</summary>
    public void InvokeShowFunc(OnlineConfigPanelBase panel)
    {
        string name = panel.GetType().Name;
        panelDict[name] = Registered(name) ?? panel;
        panel.Show([]);
    }

    public void CloseUIPanelByName(string panelName)
    {
        if (Registered(panelName) is { } panel) panel.Close();
        else Log.Error($"关闭了一个还没有打开的面板！面板名为：{panelName}");
    }

    private OnlineConfigPanelBase? Registered(string name) =>
        panelDict.TryGetValue(name, out var panel) && panel.Exists() ? panel : null;

    private OnlineConfigPanelBase? Create(string name)
    {
        if (PanelTemplates.Online(name) is not { } template)
        {
            Log.Error($"无法加载{name}面板，检查panelName的拼写！");
            return null;
        }

        // One that an earlier scene left behind gives way, or the same notice would have to be dismissed twice.
        if (Canvas.FindChild(name) is { } earlier)
        {
            earlier.Get<OnlineConfigPanelBase>().Close();
            earlier.Destroy();
        }
        return panelDict[name] = template.Make(Canvas.Stage, Canvas).Get<OnlineConfigPanelBase>();
    }
}
