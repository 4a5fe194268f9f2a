namespace Quellmarsh.Engine;

/// <summary>Answers by name for the touch keys below it.</summary>
public sealed class TouchKit : Behaviour
{
    internal List<TouchKey> Keys { get; } = [];

    public bool IsPressed(string name)
    {
        foreach (var key in Keys)
            if (key.IsTouched && key.Name == name) return true;
        return false;
    }
}
