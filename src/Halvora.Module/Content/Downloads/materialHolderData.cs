namespace Halvora.Module.Content.Downloads;

/// <summary>One entry of the material downloader's wait list: the key to keep the holder under, and the bundle's link.</summary>
public sealed record materialHolderData(string dictionaryKey, string fileURL);
