/*
 * Pins down how cached files are named, enciphered and cleared away, and how versions are
 * compared. The names and the keystream are held against fixed answers, because files already on a
 * device can be found and read only while both stay the same. Cipher and ReadAt are shared by the
 * tests of the stream. The cleaning tests work on real folders below CacheFolder.Root.
 */
using System.Text;
using CsCheck;

namespace Halvora.Module.Tests.Content;

public sealed class CacheTests : EngineTest
{
    private const string Hash = "9f86d081884c7d659a2feaa0c55ad015";

    [Fact]
    public void Cache_names_match_the_known_answer()
    {
        // The names depend on these settings, so they must be set before the name is asked for.
        ModuleSettings.Current = new ModuleSettings { CacheNameSalt = "s@lt5", CacheNameVector = "0123456789abcdef" };

        Assert.Equal(
            "6vWWiXxyftwwaLSk3ceS",
            FileNameManager.getEnFileName("64b7f0c2a1d3e4f5a6b7c8d9", "2914563180", Hash)
        );
    }

    /// <summary>
    /// Reading zero bytes gives the bare keystream, since combining with zero changes nothing. The
    /// eight bytes from 4092 run over the boundary at 4096.
    /// </summary>
    [Theory]
    [InlineData(0, "45c3757edadbc74a")]
    [InlineData(4092, "6069426b1cd2db8f")]
    public void The_keystream_matches_the_known_answers(int position, string expected) =>
        Assert.Equal(expected, Convert.ToHexStringLower(ReadAt(new byte[5000], position, 8)));

    [Fact]
    public void Any_stretch_of_an_enciphered_file_reads_back_as_written()
    {
        var plain = new byte[70_000];
        new Random(1).NextBytes(plain);
        using var file = new MemoryStream();
        // The writer is disposed before the first read, so that all bytes have reached the file.
        // Pieces of 1001 bytes do not line up with the cipher's 16-byte blocks.
        using (var writer = Cipher(file))
            foreach (var piece in plain.Chunk(1001))
                writer.Write(piece, 0, piece.Length);

        // A stretch may run past the end: 40,000 bytes from 60,000 give 10,000 on both sides, as
        // Take stops there as well.
        Gen.Select(Gen.Int[0, plain.Length], Gen.Int[0, 40_000])
            .Sample((at, count) => ReadAt(file.ToArray(), at, count).SequenceEqual(plain.Skip(at).Take(count)));
    }

    /// <summary>
    /// Old files go only when the folder is full and they are past their age. In FURNITURE 100 old
    /// and 20 young files make 120, so the 100 go; 119 files stay whatever their age, and so do 120
    /// that are 6.9 days old. FLOORPLAN is full at 10 and its files of 3.5 days are old enough,
    /// while MAT is left alone.
    /// </summary>
    [Theory]
    [InlineData("FURNITURE", 119, 0, 365, 119)]
    [InlineData("FURNITURE", 100, 20, 7.1, 20)]
    [InlineData("FURNITURE", 120, 0, 6.9, 120)]
    [InlineData("FLOORPLAN", 3, 7, 3.5, 7)]
    [InlineData("FLOORPLAN", 9, 0, 3.5, 9)]
    [InlineData("MAT", 200, 0, 365, 200)]
    public void Old_files_go_once_a_folder_is_full(string name, int old, int young, double days, int left)
    {
        var folder = Directory.CreateDirectory(Path.Combine(CacheFolder.Root, name));
        for (var i = 0; i < old + young; i++)
        {
            var path = Path.Combine(folder.FullName, $"{i}");
            File.WriteAllText(path, "bundle");
            File.SetCreationTimeUtc(path, DateTime.UtcNow.AddDays(i < old ? -days : -1));
        }

        // The component does the cleaning by itself once it runs, so one step is enough.
        SceneObject.Create("Start").Add<VR_CheckFileList>();
        Step();

        Assert.Equal(left, folder.GetFiles().Length);
    }

    [Fact]
    public void The_cleaner_stays_inside_the_cache()
    {
        var (inside, outside) = (Path.Combine(CacheFolder.Root, "MAT"), Path.Combine(Folder, "AB-album"));
        Directory.CreateDirectory(inside);
        Directory.CreateDirectory(outside);
        var cleaner = new AssetBundleFileCleaner();

        // Names that are empty, lead to the cache's root or lead out of it must delete nothing.
        foreach (var name in (string[])["", ".", "..", "../AB-album", "MAT/../..", outside])
            cleaner.DeleteFile(name);
        Assert.True(Directory.Exists(inside) && Directory.Exists(outside));

        // A plain folder name does delete, which shows that the refusals above are not just a
        // cleaner that does nothing.
        cleaner.DeleteFile("MAT");
        Assert.False(Directory.Exists(inside));
    }

    /// <summary>
    /// Parts are compared as numbers, so 10 is above 4, and a missing part counts as 0. The first
    /// difference decides, which is why "2" beats "1.4.2". A part that is not a number makes the
    /// app count as out of date.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.4.2", true)]
    [InlineData("2", "1.4.2", true)]
    [InlineData("1.4", "1.4.0", true)]
    [InlineData("1.4", "1.4.2", false)]
    [InlineData("1.3.0", "1.4", false)]
    [InlineData("1.x.0", "1.0.0", false)]
    public void Versions_compare_from_the_left(string app, string server, bool isUpToDate) =>
        Assert.Equal(isUpToDate, VersionCheck.IsUpToDate(app, server));

    private static SeekableAesStream Cipher(Stream file) => new(file, "fourteen-chars", Encoding.UTF8.GetBytes(Hash));

    private static byte[] ReadAt(byte[] file, int position, int count)
    {
        using var reader = Cipher(new MemoryStream(file));
        // Three spare bytes in front make the read start at an offset, so a stream that ignored
        // the offset would fail. Only the bytes really read are returned, which may be fewer than
        // asked for near the end.
        var buffer = new byte[count + 3];
        reader.Position = position;
        return buffer.AsSpan(3, reader.Read(buffer, 3, count)).ToArray();
    }
}
