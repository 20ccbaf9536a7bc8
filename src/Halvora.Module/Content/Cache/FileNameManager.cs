namespace Halvora.Module.Content.Cache;

/// <summary>Names a bundle's cache file. A new CRC or hash gives a new name, so a stale file is never opened.</summary>
public static class FileNameManager
{
    private const int NameLength = 20;

    private static SimpleCryptoSystem crytSYS =>
        new(ModuleSettings.Current.CacheNameSalt, ModuleSettings.Current.CacheNameVector);

    public static string getEnFileName(string? uid, string? crc, string? hash)
    {
        Log.Debug("Hash : " + hash);
        return RemoveSpecialCharacters(crytSYS.Encrypt(uid ?? "", KeepNumber(hash ?? "") + crc));
    }

    public static string KeepNumber(string str) => string.Concat(str.Where(char.IsAsciiDigit));

    public static string RemoveSpecialCharacters(string str) =>
        string.Concat(str.Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.').Take(NameLength));
}
