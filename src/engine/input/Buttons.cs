using System.Runtime.CompilerServices;

namespace Quellmarsh.Engine;

/// <summary>The buttons of one device. A tap shorter than a frame still counts as pressed in that frame.</summary>
public sealed class Buttons<T>(Action used) where T : struct, Enum
{
    private const int Count = 256;
    private readonly bool[] held = new bool[Count];
    private readonly bool[] pressed = new bool[Count];

    public bool IsHeld(T button) => held[Index(button)];

    public bool WasPressed(T button) => pressed[Index(button)];

    public void Set(T button, bool down)
    {
        int index = Index(button);
        if (index >= Count) return;
        if (down && !held[index])
        {
            pressed[index] = true;
            used();
        }
        held[index] = down;
    }

    internal void EndFrame() => Array.Clear(pressed);

    internal void ReleaseAll() => Array.Clear(held);

    private static int Index(T button) => Unsafe.BitCast<T, int>(button);
}
