using System.Security.Cryptography;
using System.Text;

namespace Plonkaroo.Local;

/// <summary>Makes secrets, and the one-way forms in which they are stored.</summary>
internal static class Secrets
{
    private const int Iterations = 600_000;
    private const int SaltSize = 16;
    private const int HashSize = 32;

    // No 0, O, 1, I or L: people copy these codes by eye.
    private const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    private const int CodeLength = 10;

    public static string NewToken() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string NewCode() => RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);

    /// <summary>Hex digits derived from a secret that is too long to guess. Each purpose gives unrelated digits.</summary>
    public static string Derive(string purpose, string secret, int digits = 64) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose}:{secret}")))[..digits];

    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Stretch(password, salt, Iterations))}";
    }

    public static bool Matches(string password, string? stored) =>
        stored?.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromHexString(salt), int.Parse(iterations)), Convert.FromHexString(hash));

    private static byte[] Stretch(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashSize);
}
