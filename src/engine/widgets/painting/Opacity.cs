namespace Quellmarsh.Engine;

/// <summary>Fades its object's whole branch, and can take it out of the player's reach.</summary>
public sealed class Opacity : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls in the branch are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the branch. Fading alone does not let it through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
