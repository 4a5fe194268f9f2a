namespace Quellmarsh.Engine;

/// <summary>A place on a flat grid.</summary>
public readonly record struct Int2(int X, int Y);

/// <summary>A place on a grid in space.</summary>
public readonly record struct Int3(int X, int Y, int Z);
