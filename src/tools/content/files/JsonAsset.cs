using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>Makes an asset of JSON that is already at hand.</summary>
public static class JsonAsset
{
    private static readonly JsonSerializerOptions PlainHangul = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Asset Of(string path, JsonNode json) =>
        Asset.FromBytes(path, Encoding.UTF8.GetBytes(json.ToJsonString(PlainHangul)));
}
