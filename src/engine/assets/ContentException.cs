namespace Quellmarsh.Engine;

/// <summary>Content that is missing or wrong. The message names the file and the place in it.</summary>
public sealed class ContentException(string place, string problem) : Exception($"{place}: {problem}");
