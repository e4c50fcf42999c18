using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>
/// Maps JSON to and from records by the names of their public fields, leaving out those marked
/// <see cref="JsonIgnoreAttribute"/>. A key without a field, or of the wrong shape, is skipped.
/// </summary>
public static class RecordMapper
{
    private const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance;

    /// <exception cref="JsonException">The text is neither empty nor JSON.</exception>
    public static T Read<T>(string json)
        where T : class, new() => Read<T>(Parse(json));

    public static T Read<T>(JsonNode? node)
        where T : class, new()
    {
        var record = new T();
        Fill(node, record);
        return record;
    }

    /// <exception cref="JsonException">The text is neither empty nor JSON.</exception>
    public static List<T> ReadList<T>(string json) => ReadList<T>(Parse(json));

    /// <summary>The elements of an array; anything else gives an empty list.</summary>
    public static List<T> ReadList<T>(JsonNode? node) => (List<T>?)Convert(node, typeof(List<T>), null) ?? [];

    /// <summary>
    /// Sets the fields that the object has keys for. Nested records are filled in place; lists and maps are replaced.
    /// </summary>
    public static void Fill(JsonNode? node, object record)
    {
        if (node is JsonObject json)
            FillRecord(json, record);
    }

    /// <summary>The record as a JSON object, with enumerations as numbers.</summary>
    public static JsonObject Write(object record) =>
        new(
            record
                .GetType()
                .GetFields(PublicFields)
                .Where(IsMapped)
                .Select(field => KeyValuePair.Create(field.Name, ToNode(field.GetValue(record))))
        );

    public static JsonArray WriteList(IEnumerable items) => [.. items.Cast<object?>().Select(ToNode)];

    private static JsonNode? Parse(string json) => string.IsNullOrWhiteSpace(json) ? null : JsonNode.Parse(json);

    private static bool IsMapped(FieldInfo field) => !field.IsDefined(typeof(JsonIgnoreAttribute));

    private static object FillRecord(JsonObject json, object record)
    {
        foreach (var (key, node) in json)
        {
            if (record.GetType().GetField(key, PublicFields) is not { } field || !IsMapped(field))
                continue;
            if (Convert(node, field.FieldType, field.GetValue(record)) is { } value)
                field.SetValue(record, value);
        }
        return record;
    }

    /// <summary>The node as a value of the type, or null when it has the wrong shape.</summary>
    private static object? Convert(JsonNode? node, Type type, object? current)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return node switch
        {
            JsonValue scalar when JsonScalar.IsScalar(type) => JsonScalar.Read(scalar, type),
            JsonArray array when type.IsAssignableTo(typeof(IList)) => ToList(array, type),
            JsonObject map when type.IsAssignableTo(typeof(IDictionary)) => ToMap(map, type),
            JsonObject json when IsRecord(type) => FillRecord(json, current ?? Create(type)),
            _ => null,
        };
    }

    private static object ToList(JsonArray array, Type type)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var list = (IList)Create(typeof(List<>).MakeGenericType(element));
        foreach (var node in array)
        {
            // A bad row stays as a blank one, so that the rows after it keep their positions.
            var item = Convert(node, element, null) ?? (IsRecord(element) ? Create(element) : null);
            if (item != null)
                list.Add(item);
        }
        if (!type.IsArray)
            return list;

        var items = Array.CreateInstance(element, list.Count);
        list.CopyTo(items, 0);
        return items;
    }

    private static IDictionary ToMap(JsonObject json, Type type)
    {
        var map = (IDictionary)Create(type);
        foreach (var (name, node) in json)
        {
            var key = Convert(name, type.GenericTypeArguments[0], null);
            if (key != null && Convert(node, type.GenericTypeArguments[1], null) is { } value)
                map[key] = value;
        }
        return map;
    }

    private static JsonNode? ToNode(object? value) =>
        value switch
        {
            null => null,
            _ when JsonScalar.IsScalar(value.GetType()) => JsonSerializer.SerializeToNode(value),
            IDictionary map => new JsonObject(
                map.Keys.Cast<object>().Select(key => KeyValuePair.Create($"{key}", ToNode(map[key])))
            ),
            IEnumerable items => WriteList(items),
            _ => Write(value),
        };

    private static bool IsRecord(Type type) => !JsonScalar.IsScalar(type) && !type.IsAssignableTo(typeof(IEnumerable));

    private static object Create(Type type) => Activator.CreateInstance(type)!;
}
