/*
 * Checks a password by deriving its hash again with the salt and count in the stored text, so
 * stored hashes still match after Iterations changes.
 */
using System.Security.Cryptography;

namespace Halvora.Backend.Accounts;

/// <summary>Salted PBKDF2 hashes, stored as "iterations.salt.hash".</summary>
internal static class Passwords
{
    private const int Iterations = 100_000;

    public static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{Iterations}.{Convert.ToBase64String(salt)}.{Convert.ToBase64String(Derive(password, salt, Iterations))}";
    }

    /// <summary>
    /// Base64 holds no dot, so a stored hash splits into exactly three parts; any other number is
    /// no match.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split('.') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(iterations)),
            Convert.FromBase64String(hash)
        );

    /// <summary>
    /// Stored hashes do not name the algorithm or length, so changing either here stops them
    /// matching.
    /// </summary>
    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32);
}
