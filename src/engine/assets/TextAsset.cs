namespace Quellmarsh.Engine;

/// <summary>The text of a JSON table.</summary>
public sealed record TextAsset(string Text);
