/*
 * Turns a click on the engine's button into OnClickEvent, then an optional vibration and the sound
 * chosen by buttonAudioType, and turns focus into OnSelectEvent. InitSetting may run repeatedly:
 * on creation, at each enabling and from CommonUIItem. With notListenerOnclickWhenInit set it does
 * not attach to the button, and OnClick runs only when other code calls it.
 */
namespace Quellmarsh.Game;

/// <summary>What every button of the game adds to the engine's: a sound, a light vibration, events and a label.</summary>
public sealed class ButtonSetting : Behaviour
{
    public Button button = null!;
    public ButtonAudioType buttonAudioType;
    public AudioObject? customAudio;
    public bool shake = true;
    public Image? buttonIcon;
    public Label? textWithIcon;
    public Label? textWithOutIcon;
    public bool notListenerOnclickWhenInit;

    public event VoidNullFunction? OnClickEvent;

    public event VoidNullFunction? OnSelectEvent;

    public enum ButtonAudioType
    {
        common,
        close,
        custom,
        Null,
    }

    public bool isInit { get; private set; }

    /// <summary>The label in use, of a button that has labels.</summary>
    public Label text => (buttonIcon is { Object.Active: true } ? textWithIcon : textWithOutIcon)!;

    public void InitSetting()
    {
        isInit = true;
        if (notListenerOnclickWhenInit) return;
        // Removing the handler first keeps a single subscription; otherwise each enabling would
        // add another run of OnClick per click.
        button.Clicked -= OnClick;
        button.Clicked += OnClick;
    }

    public void OnClick()
    {
        OnClickEvent?.Invoke();
        if (shake) DeviceShock.LitShock();
        var sounds = GameManager.instance.usefulAssets;
        var sound = buttonAudioType switch
        {
            ButtonAudioType.common => sounds.buttonClickCommon,
            ButtonAudioType.close => sounds.buttonClickClose,
            ButtonAudioType.custom => customAudio,
            _ => null,
        };
        sound?.Play();
    }

    public void SetIconEnable(bool enable)
    {
        // Read before the switch, because text picks its label by whether the icon is active and
        // may return the other one afterwards.
        string label = text.Text;
        buttonIcon?.Object.SetActive(enable);
        textWithIcon?.Object.SetActive(enable);
        textWithOutIcon?.Object.SetActive(!enable);
        text.Text = label;
    }

    protected override void OnCreate()
    {
        // Attached here and not in InitSetting, which runs more than once.
        button.Selected += () => OnSelectEvent?.Invoke();
        InitSetting();
    }

    protected override void OnEnable() => InitSetting();
}
