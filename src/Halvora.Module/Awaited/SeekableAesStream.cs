/*
 * Encrypts bytes and passes them on to the base stream. Write derives a key from the password and
 * salt, encrypts a run of numbered blocks with AES, and XORs the result into the data.
 */
using System.Security.Cryptography;
using System.Text;

namespace Halvora.Module;

public sealed class SeekableAesStream(Stream baseStream, string password, byte[] salt) : IDisposable
{
    public void Write(byte[] buffer, int offset, int count)
    {
        byte[] key = [.. Encoding.UTF8.GetBytes(password), .. salt];
        for (var i = 0; i < 100; i++)
            key = SHA1.HashData(key);
        using var aes = Aes.Create();
        aes.Key = key[..16];
        // Rounds count up to whole 16-byte blocks, which unpadded ECB needs: 20 bytes give 32, and
        // 16 stay 16.
        var counters = new byte[(count + 15) / 16 * 16];
        // The number fills the first eight bytes of its block, counting from 1, and the other
        // eight stay zero.
        for (var block = 0; block * 16 < count; block++)
            BitConverter.TryWriteBytes(counters.AsSpan(block * 16), block + 1L);
        var stream = aes.EncryptEcb(counters, PaddingMode.None);
        // Works in place, so the caller's buffer holds the encrypted bytes afterwards. Keystream
        // left over from the last block is dropped.
        for (var i = 0; i < count; i++)
            buffer[offset + i] ^= stream[i];
        baseStream.Write(buffer, offset, count);
    }

    /// <summary>
    /// The base stream is owned here and closes along with this object.
    /// </summary>
    public void Dispose() => baseStream.Dispose();
}
