using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>A row of a platform's version table: one client version and the content that it uses.</summary>
public sealed class BaseVersionData
{
    public string VERSION_NAME = "";

    /// <summary>An index into <see cref="PlatformVersionSetting.kARRAY_STATE"/>.</summary>
    public int STATE;
    public int SERVER_VERSION;
    public int BUNDLE_VERSION;
    public int VERSION_CODE;

    /// <summary>The rows of a platform's "VERSION" object, in its order.</summary>
    internal static IEnumerable<BaseVersionData> ReadAll(JsonNode? versions)
    {
        foreach (var (name, json) in versions.Members())
        {
            var row = RecordMapper.Read<BaseVersionData>(json);
            row.VERSION_NAME = name;
            row.STATE = Math.Max(0, Array.IndexOf(PlatformVersionSetting.kARRAY_STATE, $"{json.Member("STATE")}"));
            yield return row;
        }
    }
}
