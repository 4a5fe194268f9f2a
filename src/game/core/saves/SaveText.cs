using System.Buffers;
using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>The one buffer that the save writes its records and files into, reused so that writing makes no garbage.</summary>
internal static class SaveText
{
    private static readonly ArrayBufferWriter<byte> buffer = new(16 * 1024);

    private static readonly Utf8JsonWriter writer = new(buffer, new JsonWriterOptions
    {
        Encoder = GameJson.Options.Encoder,
        Indented = GameJson.Options.WriteIndented,
    });

    /// <summary>The JSON that <paramref name="write"/> puts into an emptied buffer. It holds until the next call.</summary>
    public static ReadOnlyMemory<byte> Of<T>(T state, Action<Utf8JsonWriter, T> write)
    {
        buffer.ResetWrittenCount();
        writer.Reset();
        write(writer, state);
        writer.Flush();
        return buffer.WrittenMemory;
    }
}
