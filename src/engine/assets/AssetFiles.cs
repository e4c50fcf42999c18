using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>What the readers of JSON assets share.</summary>
internal static class AssetFiles
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T ReadJson<T>(this AssetSource source, string path) =>
        JsonSerializer.Deserialize<T>(source.ReadBytes(path), Strict)
        ?? throw new InvalidDataException("The file is empty.");

    /// <summary>The path of a file that another names relative to its own folder.</summary>
    public static string Beside(string path, string name) => path[..(path.LastIndexOf('/') + 1)] + name;
}
