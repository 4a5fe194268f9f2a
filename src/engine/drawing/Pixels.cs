namespace Quellmarsh.Engine;

/// <summary>A picture in memory: rows from the top, four bytes a pixel.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);
