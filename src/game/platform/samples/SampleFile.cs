using System.Text;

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

        Record = JsonText.Read(name, json, RecordMapper.Read<T>) ?? new T();
    }

    public T Record { get; }

    /// <summary>Writes the record; false, with a logged error, when the system refuses.</summary>
    public bool Save() =>
        Files.Try(
            $"write {m_Path}",
            () => Files.WriteWhole(m_Path, Encoding.UTF8.GetBytes(RecordMapper.Write(Record).ToJsonString()))
        );
}
