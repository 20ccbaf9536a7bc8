/*
 * Times reading 64 MB of random bytes through SeekableAesStream and encrypting the same bytes with
 * plain AES, one after the other in each round. The reported figure is the median of the rounds'
 * ratios, so a slowdown that lasts a whole round touches both sides of its ratio.
 */
using System.Security.Cryptography;

namespace Halvora.Bench;

/// <summary>Deciphering a cached bundle, against the bare cipher that it cannot do without.</summary>
internal static class CipherBench
{
    private const int Size = 64 << 20;
    private const int Chunk = 1 << 20;
    /// <summary>
    /// Six rounds count, since the first is discarded.
    /// </summary>
    private const int Rounds = 7;

    public static Task Run(Figures figures)
    {
        var (stored, salt) = (RandomNumberGenerator.GetBytes(Size), RandomNumberGenerator.GetBytes(16));
        // Both outputs are allocated once, outside the timings.
        var (read, bare) = (new byte[Size], new byte[Size]);
        using var aes = Aes.Create();
        aes.Key = RandomNumberGenerator.GetBytes(16);
        List<double> ratios = [],
            streamed = [];
        for (var round = 0; round < Rounds; round++)
        {
            var stream = Measure.Milliseconds(() => Decipher(stored, salt, read));
            var raw = Measure.Milliseconds(() => aes.EncryptEcb(stored, bare, PaddingMode.None));
            // The first round pays for compiling.
            if (round == 0)
                continue;
            ratios.Add(stream / raw);
            streamed.Add(stream);
        }
        figures.Add(
            "cipher_ratio",
            ratios.Median(),
            "x",
            "64 MB through SeekableAesStream, against raw AES-128 over the same bytes"
        );
        figures.Note("cipher_stream_ms", streamed.Median(), "the 64 MB through the stream, ms");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Opens a new stream each round, so reading starts at the first byte again.
    /// </summary>
    private static void Decipher(byte[] stored, byte[] salt, byte[] into)
    {
        using var stream = new SeekableAesStream(new MemoryStream(stored, writable: false), "bench", salt);
        // A read may give fewer bytes than asked for, so the position moves by what came, and the
        // last request is cut to what remains.
        for (var at = 0; at < into.Length; )
            at += stream.Read(into.AsSpan(at, Math.Min(Chunk, into.Length - at)));
    }
}
