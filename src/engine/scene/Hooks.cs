/*
 * Gives each hook a bit and works out by reflection, cached per class, which recurring ones a
 * behaviour takes; rosters test those bits to decide who belongs. Creation, enabling, disabling
 * and destruction are not looked up, since Behaviour calls them directly.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quellmarsh.Engine;

[Flags]
internal enum Hooks : ushort
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    FixedStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disable = 64,
    Destroy = 128,
    Animate = 256,
    Draw = 512,
    Move = 1024,
}

/// <summary>Finds which recurring hooks a class has, so that thousands of idle behaviours cost nothing a frame.</summary>
internal static class HookFinder
{
    private static readonly Hooks[] Overridable = [Hooks.Start, Hooks.FixedStep, Hooks.Frame, Hooks.LateFrame];
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Find);

    private static Hooks Find(Type type)
    {
        if (type == typeof(Body)) return Hooks.Move;
        var hooks = type.IsAssignableTo(typeof(Renderer)) ? Hooks.Draw : Hooks.None;
        foreach (var hook in Overridable)
        {
            // Each listed enum name must match its method's name after "On", or the lookup yields
            // null and the next line throws.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            // A Renderer that overrides only OnFrame ends with 512 + 16 = 528.
            if (method!.DeclaringType != typeof(Behaviour)) hooks |= hook;
        }
        return hooks;
    }
}
