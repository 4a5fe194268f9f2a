using System.Text.Json;

namespace Quellmarsh.Bake;

/// <summary>A mistake in a sound's source. The JSON reader adds the line to exceptions of its own kind.</summary>
internal sealed class SoundError(string message, int? line = null) : JsonException(message, null, line - 1, null);
