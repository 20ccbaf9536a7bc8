/*
 * Checks three rules about bundle files: what is read from a manifest, which names may be used for
 * a file, and which files in a folder count as bundles. The first two are plain tables of input
 * and result; the last works in a temporary folder that it deletes even when an assertion fails.
 */
namespace Halvora.Module.Tests.Tools;

public sealed class ManifestReaderTests
{
    private const string HashLine = "    Hash: 0a1b2c3d4e5f60718293a4b5c6d7e8f9";

    /// <summary>
    /// Reading stops at the first hash line. With CRC 1, CRC 2, the hash and CRC 3, the result is
    /// 2; when the hash comes first, the CRC is null. "Hashes:" and "AssetFileHash:" do not count
    /// as hash lines.
    /// </summary>
    [Theory]
    [InlineData(
        "ManifestFileVersion: 0|CRC: 12345|Hashes:|  AssetFileHash:|" + HashLine,
        "12345",
        "0a1b2c3d4e5f60718293a4b5c6d7e8f9"
    )]
    [InlineData(HashLine + "|CRC: 12345", null, "0a1b2c3d4e5f60718293a4b5c6d7e8f9")]
    [InlineData("CRC: 12345", "12345", null)]
    [InlineData("CRC: 1|CRC: 2|" + HashLine + "|CRC: 3", "2", "0a1b2c3d4e5f60718293a4b5c6d7e8f9")]
    [InlineData("", null, null)]
    public void The_last_CRC_before_the_first_hash_line_and_that_hash_are_read(
        string manifest,
        string? crc,
        string? hash
    ) => Assert.Equal((crc, hash), ManifestReader.Read(manifest.Split('|')));

    /// <summary>
    /// A space within the name is fine, but not at its start.
    /// </summary>
    [Theory]
    [InlineData("5f354385f359a336d5397423", true)]
    [InlineData("Korean Wallpaper", true)]
    [InlineData("../records", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("..", false)]
    [InlineData(" lead", false)]
    [InlineData("", false)]
    [InlineData("C:name", false)]
    public void Only_a_plain_file_name_may_name_a_file(string name, bool isPlain) =>
        Assert.Equal(isPlain, StaffFiles.IsPlainName(name));

    [Fact]
    public void Bundle_files_are_told_by_their_names_even_in_a_folder_with_a_dot()
    {
        // The dot in the folder's name would mislead a check that looked for an extension in the
        // whole path.
        var folder = Directory.CreateTempSubdirectory("halvora-.local-").FullName;
        try
        {
            foreach (var name in (string[])["Chair", "Chair.manifest", "B_floorplan"])
                File.WriteAllText(Path.Combine(folder, name), "");
            // The expected order is by name, not the order of writing.
            Assert.Equal(
                ["B_floorplan", "Chair"],
                Halvora.Module.Tools.Testing.BundleFiles.In(folder).Select(Path.GetFileName)
            );
            // A missing folder gives an empty result, not an exception.
            Assert.Empty(Halvora.Module.Tools.Testing.BundleFiles.In(Path.Combine(folder, "missing")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
