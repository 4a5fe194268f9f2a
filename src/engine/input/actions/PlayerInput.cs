namespace Quellmarsh.Engine;

/// <summary>Switches between control schemes by the device that was used last.</summary>
public sealed class PlayerInput : Behaviour
{
    /// <summary>Raised with the new scheme's name, the first time in the first frame.</summary>
    public event Action<string>? SchemeChanged;

    public IReadOnlyList<ControlScheme> Schemes { get; set; } = [];
    public ControlScheme? Current { get; private set; }

    protected override void OnFrame()
    {
        var used = Stage.Devices.LastUsed;
        for (int i = 0; i < Schemes.Count && Current?.Device != used; i++)
        {
            if (Schemes[i].Device != used) continue;
            Current = Schemes[i];
            SchemeChanged?.Invoke(Current.Name);
        }
    }
}
