/*
 * Walks a JSON tree and a .NET type in step and yields a message for each place where they
 * disagree; no messages means that the JSON fits. Faults handles values, lists and objects, and
 * MemberFaults finds the field for an object's member and calls Faults again with that field's
 * type.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>Compares JSON with a record's fields strictly, where the client would skip a mistake without a word.</summary>
internal static class RowShape
{
    /// <summary>
    /// A JSON null matches none of the first three arms, so it is reported. List items keep their
    /// list's path without a position: a bad INDEX inside REWARD is reported as REWARD.INDEX.
    /// </summary>
    public static IEnumerable<string> Faults(JsonNode? node, Type type, string path = "") =>
        node switch
        {
            JsonValue value when Fits(value, type) => [],
            JsonArray array when IsList(type) => array.SelectMany(item =>
                Faults(item, type.GenericTypeArguments[0], path)
            ),
            JsonObject json when type.IsClass && type != typeof(string) && !IsList(type) => json.SelectMany(member =>
                MemberFaults(member.Value, type, member.Key, path == "" ? member.Key : $"{path}.{member.Key}")
            ),
            _ => [$"{path} cannot be {node?.ToJsonString() ?? "null"}"],
        };

    /// <summary>
    /// GetField finds public fields by exact case, so a property or a differently cased name counts
    /// as unknown.
    /// </summary>
    private static IEnumerable<string> MemberFaults(JsonNode? node, Type record, string name, string path) =>
        record.GetField(name) is { IsStatic: false } field
            ? Faults(node, field.FieldType, path)
            : [$"unknown field {path}"];

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// An enum has the type code of its underlying integer, so int enums are tested in the Int32
    /// arm, where 0 passes even if the enum doesn't define it.
    /// </summary>
    private static bool Fits(JsonValue value, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.String => value.GetValueKind() is JsonValueKind.String,
            TypeCode.Boolean => value.TryGetValue(out bool _),
            TypeCode.Single => value.TryGetValue(out float _),
            TypeCode.Int64 => value.TryGetValue(out long _),
            TypeCode.Int32 => value.TryGetValue(out int number)
                && (!type.IsEnum || number == 0 || Enum.IsDefined(type, number)),
            _ => false,
        };
}
