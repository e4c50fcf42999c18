using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>
/// Reads the server's replies, in which anything missing, null or of the wrong shape counts as absent.
/// </summary>
internal static class ReplyJson
{
    public static bool Has(this JsonNode? node, string key) => node is JsonObject json && json.ContainsKey(key);

    public static JsonNode? Member(this JsonNode? node, string key) => (node as JsonObject)?[key];

    /// <summary>Removes a member and returns it, so that filling a record from the rest leaves it alone.</summary>
    public static JsonNode? Take(this JsonNode? node, string key)
    {
        var member = node.Member(key);
        (node as JsonObject)?.Remove(key);
        return member;
    }

    /// <summary>The members of an object or the elements of an array, without the nulls.</summary>
    public static IEnumerable<JsonNode> Values(this JsonNode? node) =>
        (node as JsonArray ?? node.Members().Select(member => member.Value)).OfType<JsonNode>();

    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) => node as JsonObject ?? [];

    /// <summary>The non-null members whose key is a number once the prefix is removed.</summary>
    public static IEnumerable<(int Key, JsonNode Child)> Keyed(this JsonNode? node, string prefix = "")
    {
        foreach (var (name, child) in node.Members())
            if (child != null && int.TryParse(prefix == "" ? name : name.Replace(prefix, ""), out var key))
                yield return (key, child);
    }

    /// <summary>The numbers that an object carries as its keys, whatever their values.</summary>
    public static IEnumerable<long> NumberKeys(this JsonNode? node)
    {
        foreach (var (name, _) in node.Members())
            if (long.TryParse(name, out var key))
                yield return key;
    }

    public static IEnumerable<int> IntKeys(this JsonNode? node) =>
        node.NumberKeys().Where(key => key == (int)key).Select(key => (int)key);

    public static T? Scalar<T>(this JsonNode? node)
        where T : struct => node is JsonValue value ? (T?)JsonScalar.Read(value, typeof(T)) : null;

    public static int Int(this JsonNode? node, string key) => node.Member(key).Scalar<int>() ?? 0;

    public static long Long(this JsonNode? node, string key) => node.Member(key).Scalar<long>() ?? 0;

    /// <summary>Overwrites the record's fields that the object has keys for, and returns the record.</summary>
    public static T Into<T>(this JsonNode? node, T record)
        where T : class
    {
        RecordMapper.Fill(node, record);
        return record;
    }

    /// <summary>Lets each member overwrite the record whose index is its key, added when missing.</summary>
    public static void Upsert<T>(this JsonNode? node, List<T> records, string prefix = "")
        where T : IndexedRecord, new()
    {
        foreach (var (index, child) in node.Keyed(prefix))
            child.Into(records.FindOrAdd(index));
    }

    /// <summary>Like <c>Upsert</c>, for members whose value is just a time.</summary>
    public static void UpsertTimes(this JsonNode? node, List<IndexTimeData> records, string prefix = "")
    {
        foreach (var (index, time) in node.Keyed(prefix))
        {
            var record = records.FindOrAdd(index);
            record.DT = time.Scalar<long>() ?? record.DT;
        }
    }
}
