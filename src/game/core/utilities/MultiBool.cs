namespace Quellmarsh.Game;

/// <summary>A flag that is up while anyone holds it.</summary>
public sealed class MultiBool
{
    private readonly List<object> objcts = [];

    /// <summary>Raised whenever a holder comes or goes, also if <see cref="Value"/> stays the same.</summary>
    public event VoidNullFunction? OnValueChange;

    public bool Value => objcts.Count > 0;

    public void Add(object holder)
    {
        if (objcts.Contains(holder)) return;
        objcts.Add(holder);
        OnValueChange?.Invoke();
    }

    public void Remove(object holder)
    {
        if (objcts.Remove(holder)) OnValueChange?.Invoke();
    }
}
