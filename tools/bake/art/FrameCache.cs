using System.IO.Compression;

namespace Quellmarsh.Bake;

/// <summary>Keeps each drawing's frames between builds, in a file named after the drawing's hash.</summary>
internal sealed class FrameCache(string folder)
{
    private const string Extension = ".frames";

    public Frame[] FramesOf(Drawing drawing)
    {
        var file = Path.Combine(folder, drawing.Hash + Extension);
        if (File.Exists(file))
            return Read(file);
        var frames = FrameRenderer.RenderAll(drawing);
        OutputFile.Write(file, Encode(frames));
        return frames;
    }

    public void KeepOnly(Drawing[] drawings) =>
        OutputFile.RemoveStale(folder, $"*{Extension}*", drawings.Select(drawing => drawing.Hash + Extension));

    private static Frame[] Read(string file)
    {
        using var reader = new BinaryReader(new ZLibStream(File.OpenRead(file), CompressionMode.Decompress));
        var frames = new Frame[reader.ReadInt32()];
        foreach (ref var frame in frames.AsSpan())
        {
            var (left, top, width, height) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            frame = new Frame(left, top, width, height, reader.ReadBytes(width * height * sizeof(uint)));
        }
        return frames;
    }

    private static byte[] Encode(Frame[] frames)
    {
        var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(new ZLibStream(bytes, CompressionLevel.Fastest)))
        {
            writer.Write(frames.Length);
            foreach (var frame in frames)
            {
                foreach (var number in new[] { frame.Left, frame.Top, frame.Width, frame.Height })
                    writer.Write(number);
                writer.Write(frame.Bytes);
            }
        }
        return bytes.ToArray();
    }
}
