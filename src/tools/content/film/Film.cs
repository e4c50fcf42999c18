using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Tools.Content.Films;

/// <summary>A short film as it is written: layers of pictures, back to front, around the middle of the frame.</summary>
public sealed record Film
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>Pixels for each unit.</summary>
    public float Resolution { get; init; } = 1;

    public double Seconds { get; init; }

    public int Fps { get; init; } = 24;

    /// <summary>The colour of the layers whose tint is "accent".</summary>
    public string Accent { get; init; } = "#fff";

    public required IReadOnlyList<FilmLayer> Layers { get; init; }

    /// <summary>Reads a film, with the layers that it includes put in place.</summary>
    public static Film Load(string file, Func<string, string> read)
    {
        try
        {
            var film = JsonSerializer.Deserialize<Film>(read(file), Json) ?? throw new JsonException("It is empty.");
            var layers = film.Layers.SelectMany(layer => layer.Include is { } part ? Load(part, read).Layers : [layer]);
            return film with { Layers = [.. layers] };
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"malformed film: {error.Message}");
        }
    }
}
