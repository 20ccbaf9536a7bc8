namespace Halvora.Module.Content.Downloads;

/// <summary>One file waiting in a show unit's download queue.</summary>
public sealed record fpe_downloadData(string uid, string fileURL, string crc, string hash);
