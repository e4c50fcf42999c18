using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>When each save point of the tutorial was cleared.</summary>
[Stored("tutorial")]
public sealed class TutorialProgress : Section
{
    public Dictionary<int, long> Cleared { get; init; } = [];

    protected internal override void Write(JsonObject state) => state["TUTORIAL"] = Wire.Keyed(Cleared);
}
