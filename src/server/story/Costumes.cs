using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The body that each character wears in the heroines' stories, and in those of the chapters.</summary>
public static class Costumes
{
    private const int MostBodies = 99;

    [Operation("story", 3)]
    public static void WearInStories(Call call, CostumeRequest request) =>
        Wear(call.Player.Story.BodyByCharacter, request);

    [Operation("report", 6)]
    public static void WearInChapters(Call call, CostumeRequest request) =>
        Wear(call.Player.Chapters.BodyByCharacter, request);

    /// <summary>Null when there are none, since only that empties the client's list.</summary>
    internal static JsonObject? ToJson(Dictionary<int, int> bodies) =>
        bodies.Count == 0 ? null : Wire.Keyed(bodies, (_, body) => new JsonObject { ["BODY_INDEX"] = body });

    private static void Wear(Dictionary<int, int> bodies, CostumeRequest request)
    {
        Refuse.Unless(Heroines.All.Contains(request.Character), Refusal.UnknownId);
        Refuse.UnlessBetween(request.Body, 1, MostBodies);
        bodies[request.Character] = request.Body;
    }

    public sealed record CostumeRequest(int Character, int Body);
}
