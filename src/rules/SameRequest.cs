using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Rules;

/// <summary>
/// When a request sent again is the same request: the same operation with the same keys of its own, in whatever order
/// the keys of any object are written. The game keeps a request's id while the same request waits for its reply, and
/// the game server answers an id again only for the same request.
/// </summary>
public static class SameRequest
{
    /// <summary>The keys that every body carries, which are written anew each time that the same request is sent.</summary>
    public static readonly IReadOnlyList<string> EnvelopeKeys =
    [
        "UUID",
        "LOCAL_DT",
        "SERVER_VERSION",
        "PLATFORM",
        "DT",
    ];

    /// <summary>
    /// What a request asks for, as a short text that is equal for the same request and differs otherwise. A key that
    /// is written twice is kept twice, in the order written, as an operation reads the body however it is written; a
    /// number and the text of that number differ.
    /// </summary>
    public static string Fingerprint(string operation, ReadOnlySpan<byte> body)
    {
        var reader = new Utf8JsonReader(body);
        using var document = JsonDocument.ParseValue(ref reader);
        using var text = new MemoryStream();
        text.Write(Encoding.UTF8.GetBytes($"{operation} "));
        using (var writer = new Utf8JsonWriter(text))
            WriteSorted(writer, document.RootElement, EnvelopeKeys);
        return Convert.ToHexStringLower(SHA256.HashData(text.ToArray()));
    }

    public static string Fingerprint(string operation, string body) =>
        Fingerprint(operation, Encoding.UTF8.GetBytes(body));

    /// <summary>The value with the keys of each object in one order, so that the order of writing does not count.</summary>
    private static void WriteSorted(Utf8JsonWriter writer, JsonElement value, IReadOnlyList<string>? dropped = null)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                var keys = value.EnumerateObject().Where(key => dropped?.Contains(key.Name) != true);
                foreach (var key in keys.OrderBy(key => key.Name, StringComparer.Ordinal))
                {
                    writer.WritePropertyName(key.Name);
                    WriteSorted(writer, key.Value);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in value.EnumerateArray())
                    WriteSorted(writer, item);
                writer.WriteEndArray();
                break;
            default:
                value.WriteTo(writer);
                break;
        }
    }
}
