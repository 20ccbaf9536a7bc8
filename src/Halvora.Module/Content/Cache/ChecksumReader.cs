using System.IO.Hashing;

namespace Halvora.Module.Content.Cache;

/// <summary>
/// Reads a stream for someone else and works out the CRC-32 of it on the way, so that checking a file costs no second
/// pass over it. Bytes count in the order of the file, however the reader seeks.
/// </summary>
internal sealed class ChecksumReader(Stream inner) : Stream
{
    private readonly Crc32 crc = new();

    /// <summary>The bytes before this position are in the sum.</summary>
    private long summed;

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    /// <summary>The CRC-32 of the whole stream, reading what its reader left out.</summary>
    public uint Sum()
    {
        var rest = new byte[81920];
        inner.Position = summed;
        for (int read; (read = Read(rest, 0, rest.Length)) > 0; ) { }
        return crc.GetCurrentHashAsUInt32();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var at = inner.Position;
        var read = inner.Read(buffer);
        if (at <= summed && at + read > summed)
        {
            crc.Append(buffer[(int)(summed - at)..read]);
            summed = at + read;
        }
        return read;
    }

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void Flush() { }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
