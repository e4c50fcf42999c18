/*
 * Builds the animations that SkeletonRecipe puts into each skeleton. Read starts from the written
 * ones and adds BLINK and one for each face, replacing any of the same name; Blinks and Timeline
 * turn times into attachment keys.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>The heroines' animations: those written in <c>cast/animations.json</c>, and one for each face.</summary>
internal static class SkeletonAnimations
{
    /// <summary>
    /// Faces numbered from here on get no blink keys.
    /// </summary>
    private const int FirstClosedFace = 90;
    /// <summary>
    /// Longer than the last blink, which starts at 5.95 and ends at 6.12.
    /// </summary>
    private const double FaceLoop = 7.3;

    public static JsonObject Read(ContentSources sources)
    {
        var animations = sources.ReadJson<JsonObject>("cast/animations.json") ?? [];
        animations["BLINK"] = new JsonObject { ["slots"] = new JsonObject { ["blink"] = Blinks(0) } };
        foreach (var (number, face) in Heroine.Faces)
        {
            var slots = new JsonObject { ["face"] = Timeline([(0, face)]) };
            // The face track always plays, so it carries the blinking.
            if (number < FirstClosedFace)
                slots["blink"] = Blinks(2.1, 5.6, 5.95);
            animations[$"FACE/{number}"] = new JsonObject { ["duration"] = FaceLoop, ["slots"] = slots };
        }
        return animations;
    }

    /// <summary>
    /// A start of 2.1 gives half at 2.1, shut at 2.14, half at 2.22 and nothing from 2.27.
    /// </summary>
    private static JsonObject Blinks(params double[] starts) =>
        Timeline(
            starts.SelectMany<double, (double, string?)>(start =>
                [(start, "half"), (start + 0.04, "shut"), (start + 0.12, "half"), (start + 0.17, null)]
            )
        );

    private static JsonObject Timeline(IEnumerable<(double Time, string? Name)> keys) =>
        new()
        {
            ["attachment"] = new JsonArray([
                .. keys.Select(key => new JsonObject { ["time"] = Math.Round(key.Time, 2), ["name"] = key.Name }),
            ]),
        };
}
