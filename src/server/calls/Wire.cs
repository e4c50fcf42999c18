using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>The JSON conventions of the game: a member <c>ItemCode</c> travels and is stored as "ITEM_CODE".</summary>
public static class Wire
{
    /// <summary>Members under their C# names. A constructor parameter without a default must be sent.</summary>
    internal static JsonSerializerOptions Plain { get; } =
        new()
        {
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };

    internal static JsonSerializerOptions Game { get; } =
        new(Plain) { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseUpper };

    /// <summary>For stored state and table rows: a computed property is not data.</summary>
    internal static JsonSerializerOptions Stored { get; } =
        new(Game)
        {
            RespectRequiredConstructorParameters = false,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
        };

    public static JsonObject Object<T>(T value) => JsonSerializer.SerializeToNode(value, Stored)!.AsObject();

    /// <summary>An object keyed by id, which is how the client takes nearly every list.</summary>
    public static JsonObject Keyed<TKey, T>(
        IEnumerable<KeyValuePair<TKey, T>> entries,
        Func<TKey, T, JsonNode?> write,
        string prefix = ""
    ) => new(entries.Select(entry => KeyValuePair.Create($"{prefix}{entry.Key}", write(entry.Key, entry.Value))));

    public static JsonObject Keyed<TKey, T>(IEnumerable<KeyValuePair<TKey, T>> entries, string prefix = "") =>
        Keyed(entries, (_, value) => JsonSerializer.SerializeToNode(value, Stored), prefix);

    /// <summary>Like <c>Keyed</c>, with the id repeated as "INDEX" inside each child.</summary>
    public static JsonObject Indexed<T>(IEnumerable<KeyValuePair<int, T>> entries) =>
        Keyed(entries, (index, value) => Object(value).With("INDEX", index));

    /// <summary>A list as an object keyed by position.</summary>
    public static JsonObject Numbered<T>(IEnumerable<T> values, Func<T, JsonNode?> write) =>
        Keyed(values.Select((value, position) => KeyValuePair.Create(position, value)), (_, value) => write(value));

    /// <summary>An object that carries the values as its keys.</summary>
    public static JsonObject AsKeys<T>(IEnumerable<T> values) =>
        Keyed(values.Distinct().Select(value => KeyValuePair.Create(value, true)));

    public static JsonObject With(this JsonObject parent, string key, JsonNode? value)
    {
        parent[key] = value;
        return parent;
    }

    /// <summary>The object under the key, added when missing, so that several sections can fill it.</summary>
    public static JsonObject Child(this JsonObject parent, string key) => (parent[key] ??= new JsonObject()).AsObject();

    internal static async Task<byte[]> ReadBody(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        return body.Length == 0 ? "{}"u8.ToArray() : body.ToArray();
    }

    internal static object Read(byte[] body, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(body, type, options) ?? throw new JsonException("The body is null.");
        }
        catch (JsonException exception)
        {
            throw new RefusedException(Refusal.BadRequest, exception.Message);
        }
    }

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set == null).ToList())
            type.Properties.Remove(property);
    }
}
