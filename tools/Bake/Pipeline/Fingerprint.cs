using System.Security.Cryptography;
using System.Text;

namespace Plonkaroo.Bake;

/// <summary>Short hashes of content. Dates are never trusted: a checkout changes them all.</summary>
public static class Fingerprint
{
    public static string Of(params IEnumerable<string> texts) => Hash(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    public static string OfFiles(params IEnumerable<string> paths) => Of(paths.Select(path => Hash(File.ReadAllBytes(path))));

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);
}
