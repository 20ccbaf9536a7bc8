using System.Security.Cryptography;
using System.Text;

namespace Halvora.Module.Content.Cache;

/// <summary>The text cipher behind cache names: AES-256 in chained mode. It disguises names and guards no secret.</summary>
public sealed class SimpleCryptoSystem(string saltValue, string initVector)
{
    public string Encrypt(string plainText, string passPhrase)
    {
        using var aes = CipherFor(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV));
    }

    public string Decrypt(string cipherText, string passPhrase)
    {
        using var aes = CipherFor(passPhrase);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), aes.IV));
    }

    /// <summary>The key is two rounds of PBKDF1 over MD5, stretched to 32 bytes by a counter prefix.</summary>
    private Aes CipherFor(string passPhrase)
    {
        var seed = MD5.HashData([.. Encoding.UTF8.GetBytes(passPhrase), .. Encoding.ASCII.GetBytes(saltValue)]);
        var aes = Aes.Create();
        aes.Key = [.. MD5.HashData(seed), .. MD5.HashData([(byte)'1', .. seed])];
        aes.IV = Encoding.ASCII.GetBytes(initVector);
        return aes;
    }
}
