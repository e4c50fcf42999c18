using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>Works out which parts of the player's state a reply must carry.</summary>
internal static class StateChanges
{
    // The client wipes what most parts leave out, so they go whole. These are long, and it merges them entry by entry.
    private static readonly string[] SentByEntry = ["ITEM", "CARD", "MAIL", "USED_ITEM"];

    public static void Write(JsonObject before, JsonObject after, JsonObject reply)
    {
        foreach (var (key, value) in after)
        {
            if (reply.ContainsKey(key) || JsonNode.DeepEquals(before[key], value))
                continue;

            if (SentByEntry.Contains(key) && before[key] is JsonObject known)
                WriteEntries(known, value!.AsObject(), reply.Child(key));
            else
                reply[key] = value?.DeepClone();
        }
    }

    private static void WriteEntries(JsonObject before, JsonObject after, JsonObject reply)
    {
        Write(before, after, reply);
        foreach (var (removed, _) in before.Where(entry => !after.ContainsKey(entry.Key)))
            reply[removed] = null;
    }
}
