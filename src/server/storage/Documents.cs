using System.Text.Json;

namespace Quillmoor.Server;

/// <summary>Stored records outside any one player's state, by <see cref="StoredAttribute"/> class and key.</summary>
public sealed class Documents
{
    private readonly Database database;

    internal Documents(Database database) => this.database = database;

    public T? Find<T>(string key = "")
        where T : class =>
        database.Text("SELECT json FROM documents WHERE kind = ?1 AND key = ?2", Kind<T>(), key) is { } json
            ? Parse<T>(json)
            : null;

    public List<T> All<T>() =>
        database.Query(
            "SELECT json FROM documents WHERE kind = ?1 ORDER BY key",
            row => Parse<T>(row.GetString(0)),
            Kind<T>()
        );

    /// <summary>Every document of the class, with its key, in the order of the keys.</summary>
    public List<(string Key, T Document)> Keyed<T>() =>
        database.Query(
            "SELECT key, json FROM documents WHERE kind = ?1 ORDER BY key",
            row => (row.GetString(0), Parse<T>(row.GetString(1))),
            Kind<T>()
        );

    public void Remove<T>(string key = "") =>
        database.Execute("DELETE FROM documents WHERE kind = ?1 AND key = ?2", Kind<T>(), key);

    /// <summary>Adds or replaces a document. One whose key is an account's id is deleted with that account.</summary>
    public void Put<T>(T document, string key = "") =>
        database.Execute(
            "INSERT OR REPLACE INTO documents VALUES (?1, ?2, (SELECT id FROM accounts WHERE id = ?2), ?3)",
            Kind<T>(),
            key,
            JsonSerializer.Serialize(document, Wire.Stored)
        );

    private static string Kind<T>() => StoredAttribute.NameOf(typeof(T));

    private static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Wire.Stored)!;
}
