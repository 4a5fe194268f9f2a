namespace Quellmarsh.Engine;

/// <summary>A button that is on or off. In a group it is one of several choices.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Mark?.SetActive(value);
            if (value) Group?.SwitchOffOthers(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active while it is on.</summary>
    public SceneObject? Mark { get; set => (field = value)?.SetActive(isOn); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
            if (isOn) value?.SwitchOffOthers(this);
        }
    }

    protected override void OnClick()
    {
        IsOn = !isOn || Group is not null;
        base.OnClick();
    }
}

/// <summary>Toggles of which at most one is on. The player cannot switch that one off, only choose another.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle chosen)
    {
        foreach (var member in Members)
            if (member != chosen) member.IsOn = false;
    }
}
