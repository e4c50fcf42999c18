using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Loads the built-in settings that only the developer tools read, and that a build may leave out.</summary>
internal static class DeveloperAsset
{
    public const string kFOLDER = "Resources";

    /// <summary>Null when the file is absent, or has a key that is no field of the class.</summary>
    public static T? Load<T>(string name)
        where T : class, new() =>
        JsonText.Read(
            name,
            ResourceManager.Instance.TryLoadResource<TextFile>(name)?.Text,
            root =>
                root is JsonObject json && json.All(member => typeof(T).GetField(member.Key) != null)
                    ? RecordMapper.Read<T>(json)
                    : null
        );
}
