/*
 * Encodes the text as UTF-8 before hashing, which gives 64 characters for SHA-256 and 40 for
 * SHA-1.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dovik.Game.Core;

/// <summary>Digests of a text, in upper-case hexadecimal.</summary>
public static class HashUtil
{
    public static string GetSHA256Str(string input) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    public static string GetSHA1Str(string input) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(input)));
}
