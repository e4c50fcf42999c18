using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Tools.Content;

/// <summary>The hash of cache keys and bundles: the first half of a SHA-256, in lower-case hexadecimal.</summary>
public static class Hashes
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));

    public static string Of(IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));
}
