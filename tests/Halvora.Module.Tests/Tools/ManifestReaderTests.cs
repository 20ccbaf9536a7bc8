namespace Halvora.Module.Tests.Tools;

public sealed class ManifestReaderTests
{
    private const string HashLine = "    Hash: 0a1b2c3d4e5f60718293a4b5c6d7e8f9";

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
}
