using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>
/// The first answers to the requests that carried an id, so that one sent again is answered the same and applied once.
/// An account keeps its last <see cref="MostPerAccount"/> ids for a day.
/// </summary>
public sealed class RequestLog
{
    public const string Header = "X-Request-Id";
    public const int MostPerAccount = 100;
    public const int LongestId = 64;
    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    /// <summary>
    /// The operations that spend or grant and would do it again if they were sent again, which the game sends with an
    /// id each: without one they are refused.
    /// </summary>
    public static readonly IReadOnlySet<(string Function, int ApiType)> Required = new HashSet<(string, int)>
    {
        ("shop", 1),
        ("shop", 3),
        ("shop", 4),
        ("card", 1),
        ("card", 2),
        ("card", 3),
        ("card", 4),
        ("card", 6),
        ("pass", 1),
        ("pass", 2),
        ("pass", 3),
        ("pass", 4),
        ("pvp", 1),
        ("pvp", 2),
        ("pvp", 3),
        ("pvp", 4),
        ("pvp", 6),
        ("pvp", 7),
        ("mail", 2),
        ("mission", 1),
        ("mission", 2),
        ("report", 2),
        ("report", 4),
        ("report", 5),
        ("report", 7),
        ("inventory", 1),
        ("story", 9),
        ("room", 1),
        ("room", 3),
        ("user", 8),
    };

    // The keys that every body carries, which differ each time that a client sends the same request.
    private static readonly string[] EnvelopeKeys = ["UUID", "LOCAL_DT", "SERVER_VERSION", "PLATFORM", "DT"];

    private readonly Database database;
    private readonly long now;

    internal RequestLog(Database database, long now) => (this.database, this.now) = (database, now);

    private long Oldest => now - (long)KeptFor.TotalMilliseconds;

    /// <summary>The id that a request carries, null without one; refuses one that is not a short plain word.</summary>
    internal static string? IdOf(string header)
    {
        if (header.Length == 0)
            return null;

        var isPlain =
            header.Length <= LongestId
            && header.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
        Refuse.Unless(isPlain, Refusal.BadRequest, $"a request id of at most {LongestId} letters, digits, - or _");
        return header;
    }

    /// <summary>
    /// What a request asks for, whenever it is sent: its operation and its own keys, in any order. A key that is written
    /// twice is kept twice, in the order written, as the operation reads the body however it is written.
    /// </summary>
    internal static string Fingerprint(string operation, byte[] body)
    {
        using var document = JsonDocument.Parse(body);
        using var text = new MemoryStream();
        text.Write(Encoding.UTF8.GetBytes($"{operation} "));
        using (var writer = new Utf8JsonWriter(text))
            WriteSorted(writer, document.RootElement, EnvelopeKeys);
        return Convert.ToHexStringLower(SHA256.HashData(text.ToArray()));
    }

    /// <summary>The value with the keys of each object in one order, so that the order of writing does not count.</summary>
    private static void WriteSorted(Utf8JsonWriter writer, JsonElement value, string[]? dropped = null)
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

    /// <summary>The first answer to the id, unless it is older than a day; refuses an id that asked for another thing.</summary>
    internal JsonObject? Answer(string accountId, string id, string fingerprint)
    {
        var (request, reply) = database
            .Query(
                "SELECT request, reply FROM requests WHERE account = ?1 AND id = ?2 AND at >= ?3",
                row => (row.GetString(0), row.GetString(1)),
                accountId,
                id,
                Oldest
            )
            .FirstOrDefault();
        if (reply == null)
            return null;

        Refuse.Unless(request == fingerprint, Refusal.BadRequest, "the same request each time under one request id");
        return JsonNode.Parse(reply)!.AsObject();
    }

    /// <summary>
    /// Keeps the answer, and forgets what is too old or beyond the account's count. The newest are those kept last,
    /// whatever the clock said, so that the answer just kept is never the one forgotten.
    /// </summary>
    internal void Keep(string accountId, string id, string fingerprint, JsonObject reply)
    {
        database.Execute(
            "INSERT OR REPLACE INTO requests VALUES (?1, ?2, ?3, ?4, ?5)",
            accountId,
            id,
            fingerprint,
            reply.ToJsonString(),
            now
        );
        database.Execute(
            """
            DELETE FROM requests WHERE account = ?1 AND (at < ?2 OR rowid IN (
                SELECT rowid FROM requests WHERE account = ?1 ORDER BY rowid DESC LIMIT -1 OFFSET ?3))
            """,
            accountId,
            Oldest,
            MostPerAccount
        );
    }
}
