using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>A record that a stand-in keeps as a JSON file in the player's folder.</summary>
public sealed class SampleFile<T>
    where T : class, new()
{
    private readonly string m_Path;

    public SampleFile(string name)
    {
        m_Path = Path.Combine(Stage.Current.Get<IDevice>().DataFolder, "samples", name);
        string? json = null;
        if (File.Exists(m_Path))
            Files.Try($"read {name}", () => json = File.ReadAllText(m_Path));

        Record = Read(json) ?? new T();
    }

    public T Record { get; }

    // One that is damaged is set aside, so that saving does not write over it.
    private T? Read(string? json)
    {
        if (json == null)
            return null;

        string why;
        try
        {
            if (JsonText.Parse(json) is JsonObject record)
                return RecordMapper.Read<T>(record);
            why = "it is not a JSON object";
        }
        catch (JsonException exception)
        {
            why = exception.Message;
        }

        string? aside = null;
        if (Files.Try($"set aside {m_Path}", () => aside = Files.SetAside(m_Path, "damaged")))
            Log.Warning($"{m_Path} is damaged, and was set aside as {aside}: {why}");
        return null;
    }

    /// <summary>Writes the record; false, with a logged error, when the system refuses.</summary>
    public bool Save() =>
        Files.Try(
            $"write {m_Path}",
            () => Files.WriteWhole(m_Path, Encoding.UTF8.GetBytes(RecordMapper.Write(Record).ToJsonString()))
        );
}
