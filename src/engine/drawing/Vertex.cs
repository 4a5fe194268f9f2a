using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>One corner of a quad, as the renderer takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, Paint Paint);

/// <summary>How a quad is painted. All of it travels in the vertex, so no change of paint costs a draw call.</summary>
/// <param name="Color">Multiplies the texel; see <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Page">The page of the atlas.</param>
/// <param name="Flash">How far the picture turns white, of 255.</param>
/// <param name="Stone">How far the picture turns to grey stone, of 255.</param>
/// <param name="Frost">How far the picture turns to pale ice, of 255.</param>
[StructLayout(LayoutKind.Sequential, Size = 8)]
public readonly record struct Paint(uint Color, byte Page, byte Flash = 0, byte Stone = 0, byte Frost = 0)
{
    internal static byte ToByte(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * 255);
}
