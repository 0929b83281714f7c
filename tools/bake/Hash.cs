/*
 * Turns texts, bytes or files into SHA-256 fingerprints: Of keeps 8 bytes as 16 hex digits,
 * OfBytes all 32 as 64.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnhollow.Bake;

/// <summary>Short fingerprints that are the same on every machine.</summary>
internal static class Hash
{
    public static string Of(params IEnumerable<string> texts) => Convert.ToHexStringLower(Digest(texts), 0, 8);

    public static string OfFile(string file) => OfBytes(File.ReadAllBytes(file));

    public static string OfBytes(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static int Seed(params IEnumerable<string> texts) => BitConverter.ToInt32(Digest(texts));

    /// <summary>
    /// The zero character parts the texts, so that 'ab', 'c' and 'a', 'bc' give different digests.
    /// </summary>
    private static byte[] Digest(IEnumerable<string> texts) =>
        SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts)));
}
