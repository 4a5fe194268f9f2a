namespace Quellmarsh.Game;

/// <summary>Opens panels by name, knows which of them owns the focus, and follows the kind of device in use.</summary>
public sealed partial class UIManager : Behaviour
{
    /// <summary>The address of a panel's template, from its name.</summary>
    public const string uiPath = "panels/{0}";

    public static UIManager instance = null!;

    public Canvas? canvas;
    public CanvasFixer canvasFixer = null!;
    public string[] preLoadPanels = [];
    public PlayerInput playerInput = null!;
    public SceneObject loadingObj = null!;

    // An entry without a panel stands for one whose template is still loading.
    private readonly Dictionary<string, UIPanelBase?> panelDic = [];

    // Panels that were built ahead and have not been shown yet.
    private readonly HashSet<string> unshown = [];

    public delegate void ShowUICallBack(UIPanelBase panel);

    public void Init()
    {
        instance = this;
        canvas = GameManager.instance.mainCanvas;
        canvasFixer.Init();
        foreach (string name in preLoadPanels) AssetsManager.LoadAssets<Template>(AddressOf(name), null, cache: true);
        InitInput();
        Stage.FocusChanged += OnApplicationFocus;
        Stage.Tweens.TimeScale = 1;
        ShowUIPanel(nameof(TextTipPanel));
    }

    /// <summary>Shows a panel and then calls back. While its template is loading, further requests for it are ignored.</summary>
    public void ShowUIPanel(string name, ShowUICallBack? callback = null, params object?[] args)
    {
        if (panelDic.TryAdd(name, null))
            AssetsManager.LoadAssets<Template>(AddressOf(name), template => OnLoaded(name, template, callback, args), false);
        else if (panelDic[name] is { } panel)
        {
            panel.Show(unshown.Remove(name), args);
            callback?.Invoke(panel);
        }
    }

    /// <summary>Builds a panel now and leaves it hidden, so that it is not built in the frame in which it is first shown.</summary>
    public void Prepare(string name)
    {
        if (canvas is null || panelDic.ContainsKey(name) || AssetsManager.LoadNow<Template>(AddressOf(name)) is not { } template) return;
        var panel = panelDic[name] = template.Make(Stage, canvas.Object).Get<UIPanelBase>();
        panel.Object.SetActive(false);
        unshown.Add(name);
    }

    public T? GetUIPanel<T>(string name) where T : UIPanelBase => panelDic.GetValueOrDefault(name) as T;

    public void CloseUIByName(string name) => GetUIPanel<UIPanelBase>(name)?.Close();

    public void DestroyUI(string name)
    {
        if (GetUIPanel<UIPanelBase>(name) is not { } panel) return;
        if (selectablePanelStack.Contains(panel)) OnPanelClose(panel);
        if (selectFrame.Exists() && selectFrame.panel == panel) selectFrame.UnSelect();
        panel.Object.Destroy();
        panelDic.Remove(name);
        unshown.Remove(name);
    }

    public void ClearAllUI()
    {
        foreach (string name in panelDic.Keys.ToArray()) DestroyUI(name);
        panelDic.Clear();
    }

    protected override void OnDestroy()
    {
        playerInput.SchemeChanged -= OnDeviceChange;
        Stage.FocusChanged -= OnApplicationFocus;
    }

    internal static UIManager Build(Canvas mainCanvas)
    {
        var root = mainCanvas.Stage.Create(nameof(UIManager));
        var manager = root.Add(new UIManager { playerInput = root.Add(new PlayerInput { Enabled = false }) });
        manager.preLoadPanels = [nameof(LoadPanel), nameof(CommonConfirmPanel)];
        manager.canvasFixer = CanvasFixer.Build(mainCanvas);
        manager.loadingObj = BusyIndicator.Create(mainCanvas);
        FPSDisplay.Build(manager.Object);
        return manager;
    }

    internal static string AddressOf(string panelName) => string.Format(uiPath, panelName);

    internal static void ResetProcessState() => (instance, currentInputDevice) = (null!, InputDeviceType.MouseOrTouch);

    private void OnLoaded(string name, Template? template, ShowUICallBack? callback, object?[] args)
    {
        if (!panelDic.TryGetValue(name, out var registered) || registered is not null) return;
        if (template is null)
        {
            panelDic.Remove(name);
            return;
        }
        VornLog.LogGray("Show UI  ", template.Name);
        if (canvas is null) return;

        var panel = panelDic[name] = template.Make(Stage, canvas.Object).Get<UIPanelBase>();
        panel.Show(true, args);
        callback?.Invoke(panel);
    }
}
