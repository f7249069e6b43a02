/*
 * Create derives a hash from a fresh random salt and keeps salt and iteration count beside it, so
 * Matches can repeat the derivation and compare.
 */
using System.Security.Cryptography;
using System.Text;

namespace LocalServer;

/// <summary>Salted PBKDF2 (SHA-256) password hashes; passwords are never stored in clear.</summary>
public sealed record PasswordHash(string Salt, string Hash, int Iterations)
{
    /// <summary>
    /// Used for new hashes only; Matches reads the stored count, so changing this keeps existing
    /// passwords working.
    /// </summary>
    public const int DefaultIterations = 100_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static PasswordHash Create(string password, int iterations = DefaultIterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(Convert.ToBase64String(salt), Convert.ToBase64String(Derive(password, salt, iterations)), iterations);
    }

    public bool Matches(string password)
    {
        byte[] salt, expected;
        try
        {
            salt = Convert.FromBase64String(Salt);
            expected = Convert.FromBase64String(Hash);
        }
        catch (FormatException)
        {
            return false;
        }

        // The count is tested first because Pbkdf2 throws on zero or less.
        return Iterations > 0 && CryptographicOperations.FixedTimeEquals(Derive(password, salt, Iterations), expected);
    }

    /// <summary>
    /// Encoding, algorithm and hash length are not stored, so changing one stops existing hashes
    /// matching.
    /// </summary>
    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password ?? string.Empty), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
