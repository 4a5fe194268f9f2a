/*
 * Decodes one PNG page row by row. The constructor checks the header and lays a decompressor over
 * ImageData, which joins the data chunks into one stream. Skip and Read both advance through Next,
 * so rows come only in order from the top. Data that is cut short or malformed surfaces as a
 * CannotRunException that names the file.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>
/// A page of the atlas, read from the top a few rows at a time, so that it never lies whole in memory. The codec of the drawing
/// library decodes a PNG only whole, so this reads the bake's kind itself: eight bits for each of red, green, blue and alpha.
/// </summary>
public sealed class PageRows : IDisposable
{
    private const int Channels = 4;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly string file;
    private readonly bool premultiply;
    private readonly FileStream stream;
    private readonly ZLibStream pixels;
    /// <summary>
    /// Two buffers that swap roles with each row. Each holds a filter byte and then the pixels;
    /// above starts as zeros, which is what the first row's filters expect.
    /// </summary>
    private byte[] row, above;

    public PageRows(string file, int size, SKAlphaType alpha)
    {
        (this.file, premultiply) = (file, alpha == SKAlphaType.Premul);
        try
        {
            stream = File.OpenRead(file);
        }
        catch (IOException exception)
        {
            throw Damaged(exception);
        }
        row = new byte[1 + size * Channels];
        above = new byte[row.Length];
        // Signature, then the chunk's length and type, then the 13 bytes of IHDR: width at 16,
        // height at 20, and from 24 the bit depth, colour type, compression, filter and interlace.
        var header = new byte[8 + 8 + 13];
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.AsSpan(0, 8).SequenceEqual(Signature)
            || !header.AsSpan(12, 4).SequenceEqual("IHDR"u8) || BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)) != size
            || BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)) != size || !header.AsSpan(24, 5).SequenceEqual((byte[])[8, 6, 0, 0, 0]))
        {
            // A constructor that throws leaves the caller nothing to dispose, so the file is
            // closed here.
            stream.Dispose();
            throw Damaged();
        }
        // Steps over the header's checksum, to where ImageData expects the next chunk to begin.
        stream.Position += 4;
        pixels = new ZLibStream(new ImageData(stream), CompressionMode.Decompress);
    }

    public void Skip(int rows)
    {
        // Skipped rows are decoded all the same, since the filter of a later row may need the one
        // above it.
        for (int i = 0; i < rows; i++) Next();
    }

    /// <summary>Fills the bitmap, which is as wide as the page, with the next rows.</summary>
    public void Read(SKBitmap rows)
    {
        var target = rows.GetPixelSpan();
        for (int y = 0; y < rows.Height; y++)
        {
            var line = Next();
            var into = target.Slice(y * rows.RowBytes, line.Length);
            if (!premultiply) line.CopyTo(into);
            else
                for (int x = 0; x < line.Length; x += Channels)
                {
                    int a = line[x + 3];
                    // Adding 127 rounds to the nearest: 101 at alpha 128 gives 13055 / 255 = 51,
                    // where plain division would give 50.
                    into[x] = (byte)((line[x] * a + 127) / 255);
                    into[x + 1] = (byte)((line[x + 1] * a + 127) / 255);
                    into[x + 2] = (byte)((line[x + 2] * a + 127) / 255);
                    into[x + 3] = (byte)a;
                }
        }
    }

    public void Dispose()
    {
        // Disposing the decompressor does not close the file, because ImageData leaves it open.
        pixels.Dispose();
        stream.Dispose();
    }

    /// <summary>The next row, its filter undone.</summary>
    private ReadOnlySpan<byte> Next()
    {
        (row, above) = (above, row);
        try
        {
            pixels.ReadExactly(row);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException or IOException)
        {
            throw Damaged(exception);
        }
        // Both spans leave out the filter byte, so x - Channels is the same channel of the pixel
        // to the left.
        Span<byte> line = row.AsSpan(1), up = above.AsSpan(1);
        // The filters work in place from left to right, so the bytes to the left are already
        // restored. Sums wrap at 256, as PNG demands: 250 + 10 gives 4.
        switch (row[0])
        {
            case 0:
                break;
            case 1:
                for (int x = Channels; x < line.Length; x++) line[x] += line[x - Channels];
                break;
            case 2:
                for (int x = 0; x < line.Length; x++) line[x] += up[x];
                break;
            case 3:
                // The sum is an int, so it does not wrap before it is halved: 200 and 101 give
                // 150.
                for (int x = 0; x < line.Length; x++) line[x] += (byte)(((x < Channels ? 0 : line[x - Channels]) + up[x]) / 2);
                break;
            case 4:
                for (int x = 0; x < line.Length; x++)
                    line[x] += x < Channels ? Paeth(0, up[x], 0) : Paeth(line[x - Channels], up[x], up[x - Channels]);
                break;
            default:
                throw Damaged();
        }
        // This is a view of a buffer that is used again, and the next row's filter reads it, so a
        // caller must copy from it and not change it.
        return line;
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - upLeft. For 10, 20 and 12 the guess is 18, and up
    /// is nearest. Ties must go to left, then up, or the rows decode wrongly.
    /// </summary>
    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        int guess = left + up - upLeft;
        int toLeft = Math.Abs(guess - left), toUp = Math.Abs(guess - up), toUpLeft = Math.Abs(guess - upLeft);
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    private CannotRunException Damaged(Exception? inner = null) => new($"The game's file {file} is missing or damaged.", inner);

    /// <summary>The compressed pixels, which lie in the data of the chunks called IDAT, one after another.</summary>
    private sealed class ImageData(Stream file) : Stream
    {
        /// <summary>
        /// Bytes not yet read of the current data chunk. At zero the file stands at the start of a
        /// chunk.
        /// </summary>
        private long left;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            Span<byte> chunk = stackalloc byte[8];
            while (left == 0)
            {
                if (file.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) < chunk.Length) return 0;
                uint length = BinaryPrimitives.ReadUInt32BigEndian(chunk);
                if (chunk[4..].SequenceEqual("IEND"u8)) return 0;

                // An empty chunk of data is allowed, and is passed over with its checksum like any other.
                if (length > 0 && chunk[4..].SequenceEqual("IDAT"u8)) left = length;
                else file.Position += length + 4;
            }
            // Stops at the chunk's end, so that checksums and headers never reach the
            // decompressor.
            int read = file.Read(buffer[..(int)Math.Min(buffer.Length, left)]);
            if (read == 0) throw new EndOfStreamException();
            left -= read;
            if (left == 0) file.Position += 4;
            return read;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
