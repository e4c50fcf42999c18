using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Reads JSON that came from a file or a server, and so may be malformed.</summary>
public static class JsonText
{
    private static readonly JsonDocumentOptions kOPTIONS = new() { AllowDuplicateProperties = false };

    /// <summary>What <paramref name="read"/> makes of the text; null when it is empty or, with a logged error, malformed.</summary>
    public static T? Read<T>(string name, string? json, Func<JsonNode?, T?> read)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            return read(Parse(json));
        }
        catch (JsonException exception)
        {
            Log.Error($"{name} is malformed: {exception.Message}");
            return null;
        }
    }

    /// <summary>The JSON of a file or a server; a key written twice is malformed, as elsewhere.</summary>
    /// <exception cref="JsonException">The text is not JSON, or an object repeats a key.</exception>
    public static JsonNode? Parse(string json) => JsonNode.Parse(json, documentOptions: kOPTIONS);

    /// <summary>The rows of a table, for use inside <see cref="Read{T}"/>.</summary>
    public static JsonArray Rows(JsonNode? table) =>
        table as JsonArray ?? throw new JsonException("It is not an array.");
}
