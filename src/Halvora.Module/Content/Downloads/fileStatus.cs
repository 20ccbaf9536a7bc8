namespace Halvora.Module.Content.Downloads;

/// <summary>How the download of one bundle file ended.</summary>
public enum fileStatus
{
    UNKNOWN,
    DOWNLOADED,

    /// <summary>The server has no such file.</summary>
    NOTEXIST,
    ERROR,
}
