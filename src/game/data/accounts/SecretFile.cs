using System.Text;

namespace Quillmoor.Game;

/// <summary>A small text in the player's folder that only its owner may read.</summary>
internal sealed class SecretFile(string name)
{
    private readonly string m_Path = Path.Combine(Stage.Current.Get<IDevice>().DataFolder, "account", name);

    /// <summary>The text, or an empty one when there is none.</summary>
    public string Read()
    {
        var text = "";
        if (File.Exists(m_Path))
            Files.Try($"read {m_Path}", () => text = File.ReadAllText(m_Path));
        return text;
    }

    public void Write(string text) =>
        Files.Try($"write {m_Path}", () => Files.WriteWhole(m_Path, Encoding.UTF8.GetBytes(text), isSecret: true));
}
