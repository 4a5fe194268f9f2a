namespace Quellmarsh.Bake;

/// <summary>A named stack of layers that scores and effects share.</summary>
internal sealed record Instrument(Layer[] Layers);
