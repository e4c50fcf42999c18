using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Reads a script file, which holds one illustration where the line record has a list of them.</summary>
public static class VNScriptFile
{
    /// <summary>
    /// The lines in file order; null when the text is missing, empty or, with a logged error, malformed.
    /// </summary>
    public static List<VNStoryData>? Parse(string name, string? json) =>
        JsonText.Read(name, json, file => JsonText.Rows(file).OfType<JsonObject>().Select(ReadLine).ToList());

    private static VNStoryData ReadLine(JsonObject json)
    {
        var illustration = json[nameof(VNStoryData.ILLUST)];
        json.Remove(nameof(VNStoryData.ILLUST));

        var line = RecordMapper.Read<VNStoryData>(json);
        if (illustration is JsonObject)
            line.ILLUST.Add(RecordMapper.Read<VNIllustData>(illustration));
        return line;
    }
}
