using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Quellmarsh.Engine;

/// <summary>
/// A frame walks thousands of objects that lie apart in memory, and most of its time is spent waiting for them. Asking for the
/// one a few places ahead while this one is worked on hides most of that wait. It is only a hint: a processor without the
/// instruction, or an object that the collector has since moved, costs nothing but the hint.
/// </summary>
public static class Prefetch
{
    /// <summary>
    /// How many places ahead: far enough to arrive in time, near enough to be still in the cache when it is reached. Most walks
    /// do little with each member, and in a large crowd most members come from main memory, so it is far.
    /// </summary>
    public const int Ahead = 16;

    // A scene object takes 256 bytes with its header.
    private const int SceneObjectLines = 4;

    /// <summary>The first two lines of <paramref name="item"/>, where the fields of a small object lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? item)
    {
        if (!Sse.IsSupported || item is null) return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + 64);
    }

    /// <summary>
    /// The whole of a scene object. Its place in the world lies in its back half, beyond the two lines of a small object,
    /// and a walk that reads it would wait there a second time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(SceneObject? item)
    {
        if (!Sse.IsSupported || item is null) return;
        byte* start = (byte*)Unsafe.As<SceneObject, nint>(ref item);
        for (int line = 0; line < SceneObjectLines; line++) Sse.Prefetch0(start + 64 * line);
    }

    /// <summary>
    /// The line where <paramref name="item"/> lies, as in an array of structures, or where a field lies that a walk reads
    /// far into a large object.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Value<T>(ref T item)
    {
        if (Sse.IsSupported) Sse.Prefetch0(Unsafe.AsPointer(ref item));
    }

    /// <summary>The member <see cref="Ahead"/> places after <paramref name="index"/>, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void After<T>(ReadOnlySpan<T> items, int index) where T : class
    {
        if (index + Ahead < items.Length) Object(items[index + Ahead]);
    }

    /// <summary>
    /// The member half as far ahead, whose own fields have arrived by now, so that what they lead to can be asked for in turn.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Halfway<T>(ReadOnlySpan<T> items, int index) where T : class => Soon(items, index, Ahead / 2);

    /// <summary>The member <paramref name="distance"/> places after <paramref name="index"/>, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Soon<T>(ReadOnlySpan<T> items, int index, int distance) where T : class =>
        index + distance < items.Length ? items[index + distance] : null;
}
