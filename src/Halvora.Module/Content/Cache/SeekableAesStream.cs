/*
 * Wraps a base stream and XORs the bytes passing through with a keystream that depends only on the
 * key and each byte's position. The base stream holds the one cursor; Read and Write take the
 * position from it and pass it with the data to ApplyKeystream, which numbers the 16-byte blocks,
 * runs those numbers through AES and XORs the result in. XOR undoes itself, so one path serves
 * both directions, and a seek leaves nothing to rebuild. The key is derived once, in the
 * constructor, so reading needs the password and salt used for writing.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Halvora.Module.Content.Cache;

/// <summary>Enciphers what is written and deciphers what is read, at any position: AES-128 in counter mode.</summary>
public sealed class SeekableAesStream : Stream
{
    private const int BlockSize = 16;
    private const int KeyRounds = 100;

    // Many counters go through AES in one call, which is far faster than a block at a time; this many stay in cache.
    private const int BatchSize = 16 * 1024;

    private readonly Stream baseStream;
    private readonly Aes aes = Aes.Create();
    private readonly ICryptoTransform encryptor;

    public SeekableAesStream(Stream baseStream, string password, byte[] salt)
    {
        this.baseStream = baseStream;
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.None;
        // ECB makes no use of the zero IV passed here. Reading also needs the encrypting
        // transform, since AES only ever produces keystream.
        encryptor = aes.CreateEncryptor(DeriveKey(password, salt), new byte[BlockSize]);
    }

    public bool autoDisposeBaseStream { get; set; } = true;

    public override bool CanRead => baseStream.CanRead;
    public override bool CanSeek => baseStream.CanSeek;
    public override bool CanWrite => baseStream.CanWrite;
    public override long Length => baseStream.Length;

    public override long Position
    {
        get => baseStream.Position;
        set => baseStream.Position = value;
    }

    public override void Flush() => baseStream.Flush();

    public override long Seek(long offset, SeekOrigin origin) => baseStream.Seek(offset, origin);

    public override void SetLength(long value) => baseStream.SetLength(value);

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // Taken before the read, which moves the cursor: the keystream must match where these
        // bytes began. A short read is fine, as only the bytes received are deciphered.
        var position = Position;
        var read = baseStream.Read(buffer);
        ApplyKeystream(buffer[..read], position);
        return read;
    }

    /// <summary>Enciphers in place: the caller's buffer holds cipher text afterwards.</summary>
    public override void Write(byte[] buffer, int offset, int count)
    {
        cipher(buffer, offset, count, Position);
        baseStream.Write(buffer, offset, count);
    }

    /// <summary>Enciphers or deciphers bytes that lie at <paramref name="streamPos"/> of the file.</summary>
    public void cipher(byte[] buffer, int offset, int count, long streamPos) =>
        ApplyKeystream(buffer.AsSpan(offset, count), streamPos);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            encryptor.Dispose();
            aes.Dispose();
            if (autoDisposeBaseStream)
                baseStream.Dispose();
        }
        base.Dispose(disposing);
    }

    private void ApplyKeystream(Span<byte> data, long position)
    {
        var keystream = ArrayPool<byte>.Shared.Rent(BatchSize);
        while (!data.IsEmpty)
        {
            // At position 20 with 10 bytes, skipped is 4, count 10, wholeBlocks 16 and the first
            // counter 2, so keystream bytes 4 to 13 are used. Only the first batch can start
            // inside a block; it ends on a block boundary.
            var skipped = (int)(position % BlockSize);
            var count = Math.Min(data.Length, BatchSize - skipped);
            var wholeBlocks = (skipped + count + BlockSize - 1) / BlockSize * BlockSize;
            WriteCounters(keystream.AsSpan(0, wholeBlocks), first: position / BlockSize + 1);
            // Encrypting in place works because ECB chains nothing: each counter block is
            // independent, and no state carries over to the next call.
            encryptor.TransformBlock(keystream, 0, wholeBlocks, keystream, 0);
            Xor(data[..count], keystream.AsSpan(skipped, count));
            data = data[count..];
            position += count;
        }
        ArrayPool<byte>.Shared.Return(keystream);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WriteCounters(Span<byte> blocks, long first)
    {
        var words = MemoryMarshal.Cast<byte, long>(blocks);
        for (var i = 0; i + 1 < words.Length; i += 2, first++)
        {
            // The counter is stored little-endian on every machine, so files read the same
            // everywhere. The other eight bytes must be zeroed because the rented array may hold
            // old data.
            words[i] = BitConverter.IsLittleEndian ? first : BinaryPrimitives.ReverseEndianness(first);
            words[i + 1] = 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Xor(Span<byte> data, ReadOnlySpan<byte> keystream)
    {
        var wide = MemoryMarshal.Cast<byte, Vector<byte>>(data);
        var wideKeystream = MemoryMarshal.Cast<byte, Vector<byte>>(keystream);
        for (var i = 0; i < wide.Length; i++)
            wide[i] ^= wideKeystream[i];
        // Finishes the bytes that fill no whole vector: with 32-byte vectors, 100 bytes leave the
        // last 4 to this loop.
        for (var i = wide.Length * Vector<byte>.Count; i < data.Length; i++)
            data[i] ^= keystream[i];
    }

    /// <summary>PBKDF1 over SHA-1. Published files depend on it, so it cannot change.</summary>
    private static byte[] DeriveKey(string password, byte[] salt)
    {
        byte[] digest = [.. Encoding.UTF8.GetBytes(password), .. salt];
        for (var round = 0; round < KeyRounds; round++)
            digest = SHA1.HashData(digest);
        // SHA-1 gives 20 bytes, of which the first 16 become the key.
        return digest[..BlockSize];
    }
}
