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
