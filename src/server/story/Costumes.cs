using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>Writes the body that each character wears in stories or in reports.</summary>
internal static class Costumes
{
    /// <summary>Null when there are none, since only that empties the client's list.</summary>
    public static JsonObject? ToJson(Dictionary<int, int> bodies) =>
        bodies.Count == 0 ? null : Wire.Keyed(bodies, (_, body) => new JsonObject { ["BODY_INDEX"] = body });
}
