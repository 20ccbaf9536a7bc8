namespace Halvora.Module.Tools.Publishing;

/// <summary>Reads the CRC and the asset hash out of the text manifest that a bundle build writes beside a bundle.</summary>
public static class ManifestReader
{
    /// <summary>The last CRC line before the first hash line, and that hash; null for what is not there.</summary>
    public static (string? Crc, string? Hash) Read(IEnumerable<string> lines)
    {
        string? crc = null;
        foreach (var line in lines)
        {
            if (line.Contains(" Hash:"))
                return (crc, line.Split(':').ElementAtOrDefault(1)?.Trim());
            if (line.Contains("CRC:"))
                crc = line.Length > 5 ? line[5..] : "";
        }
        return (crc, null);
    }
}
