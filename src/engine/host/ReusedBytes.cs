namespace Quellmarsh.Engine;

/// <summary>A copy of some bytes in a buffer that the next copies reuse, so that a text stored over and over makes no garbage.</summary>
public sealed class ReusedBytes
{
    private byte[] buffer = [];
    private int length;

    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, length);

    public void Copy(ReadOnlySpan<byte> bytes)
    {
        // Room to spare, as a record's next text is usually a little longer or shorter.
        if (buffer.Length < bytes.Length) buffer = new byte[2 * bytes.Length];
        bytes.CopyTo(buffer);
        length = bytes.Length;
    }

    /// <summary>Holds nothing, and keeps the buffer for the next copy.</summary>
    public void Clear() => length = 0;
}
