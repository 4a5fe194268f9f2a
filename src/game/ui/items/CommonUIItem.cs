/*
 * Passes the clicks and focus of its ButtonSetting on to its own events with itself as the
 * argument, so one handler can serve many entries and tell them apart by id, message or
 * objectValue. Init makes this connection once, however often it is called. The remaining fields
 * only hold what a screen puts there.
 */
namespace Quellmarsh.Game;

public delegate void NullCommonUIItemFunction(CommonUIItem item);

/// <summary>An entry of a list: its parts, what it stands for, and its click and focus. Screens fill in what they need.</summary>
public sealed class CommonUIItem : Behaviour
{
    public Animator[] animators = [];
    public Label[] texts = [];
    public Image[] images = [];
    public Button[] buttons = [];
    public ToolIcon[] toolIcons = [];
    public SceneObject[] gameObjects = [];
    public ButtonSetting? button;

    public string message = "";
    public int id;
    public object? objectValue;
    public ToolConfig? toolConfig;

    private bool isInit;

    public event NullCommonUIItemFunction? OnClickEvent;

    public event NullCommonUIItemFunction? OnSelectEvent;

    public void Init()
    {
        // Without a button isInit stays false, so OnEnable or OnStart can still connect one that
        // was assigned after creation.
        if (isInit || button is null) return;
        isInit = true;
        button.InitSetting();
        button.OnClickEvent += OnClick;
        button.OnSelectEvent += OnSelect;
    }

    public void OnClick() => OnClickEvent?.Invoke(this);

    public void OnSelect() => OnSelectEvent?.Invoke(this);

    protected override void OnCreate() => Init();

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();
}
