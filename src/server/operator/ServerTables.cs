/*
 * Stores uploaded design tables per server version, as two documents under the same key: the time
 * with the hashes, and the texts. Upload checks the texts against the row types that name those
 * tables, then replaces both documents. Check reports the hashes, from which a tool can tell which
 * tables differ from its own.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Server;

/// <summary>The tables that were uploaded as one server version: when, and the hash of each by its name.</summary>
[Stored("server-tables")]
internal sealed record ServerTables(long Dt, Dictionary<string, string> Table)
{
    public static ServerTables? Find(Documents documents, int version) => documents.Find<ServerTables>($"{version}");

    public static Dictionary<string, string> TextsOf(Documents documents, int version) =>
        documents.Find<Texts>($"{version}")?.Table ?? [];

    [Operation("checkServerData", Access = Access.Developer)]
    public static void Check(Call call, CheckRequest request)
    {
        // A version that was never uploaded is answered with time 0 and no tables, not refused.
        var held = Find(call.Documents, request.ServerVersion) ?? new(0, []);
        call.Reply.With("SERVER_VERSION", request.ServerVersion)
            .With("DT", held.Dt)
            .With("TABLE", Wire.Keyed(held.Table));
    }

    /// <summary>Replaces all the tables of a version, provided that the rules can read each of them.</summary>
    [Operation("uploadServerData", Access = Access.Developer)]
    public static void Upload(Call call, UploadRequest request)
    {
        Refuse.UnlessBetween(request.ServerVersion, 1, int.MaxValue);
        // Null texts are refused here because the hashing below would throw on them.
        Refuse.Unless(request.Table.Count > 0 && request.Table.Values.All(text => text != null), Refusal.BadRequest);
        // Goes by the row types, not by the upload: a table whose name no row type carries is
        // stored without being parsed.
        foreach (var row in Discovery.Types)
        {
            if (
                row.GetCustomAttribute<TableAttribute>()?.Name is { } name
                && request.Table.TryGetValue(name, out var text)
            )
                CheckReadable(name, text, row);
        }

        var hashes = request.Table.ToDictionary(table => table.Key, table => HashOf(table.Value));
        // Both documents are replaced whole. If a version held tables A and B and only A is sent,
        // B is gone from it afterwards.
        call.Documents.Put(new ServerTables(call.Now, hashes), $"{request.ServerVersion}");
        call.Documents.Put(new Texts(request.Table), $"{request.ServerVersion}");
    }

    private static void CheckReadable(string name, string text, Type row)
    {
        try
        {
            // The cast relies on array covariance, which holds only for reference types, so a row
            // type must be a class and not a struct. The rows are read only as a check and then
            // dropped.
            var rows = (object?[])Wire.Read(Encoding.UTF8.GetBytes(text), row.MakeArrayType(), Wire.Stored);
            Refuse.Unless(!rows.Contains(null), Refusal.BadRequest);
        }
        catch (RefusedException refused)
        {
            // Keeps the refusal's kind and puts the table's name before its message, since one
            // upload can hold many tables.
            throw new RefusedException(refused.Refusal, $"table {name}: {refused.Message}");
        }
    }

    /// <summary>
    /// Lowercase hex of the UTF-8 bytes, so even a changed space or line break gives another hash.
    /// </summary>
    private static string HashOf(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public sealed record CheckRequest(int ServerVersion);

    public sealed record UploadRequest(int ServerVersion, Dictionary<string, string> Table);

    // Apart from the hashes, which every call reads.
    [Stored("server-table-texts")]
    private sealed record Texts(Dictionary<string, string> Table);
}
