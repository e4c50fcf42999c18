using System.Text;

namespace Quillmoor.Game;

/// <summary>A small text in the player's folder that only its owner may read.</summary>
internal sealed class SecretFile(string name)
{
    private readonly string m_Path = Path.Combine(Stage.Current.Get<IDevice>().DataFolder, "account", name);

    /// <summary>Where the last damaged or refused text was set aside; null while none was.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// The text, or an empty one when there is none. One that <paramref name="isSound"/> rejects is set aside with a
    /// warning and reads as none, so that nothing is ever written over it.
    /// </summary>
    public string Read(Func<string, bool> isSound)
    {
        var text = "";
        if (!File.Exists(m_Path))
            return "";

        var isRead = Files.Try($"read {m_Path}", () => text = File.ReadAllText(m_Path));
        if (isRead && isSound(text))
            return text;

        SetAside(isRead ? "damaged" : "unreadable");
        return "";
    }

    public void Write(string text) =>
        Files.Try($"write {m_Path}", () => Files.WriteWhole(m_Path, Encoding.UTF8.GetBytes(text), isSecret: true));

    /// <summary>Moves the text out of the way, for a reason that ends its new name, such as "damaged".</summary>
    public void SetAside(string reason)
    {
        if (File.Exists(m_Path) && Files.Try($"set aside {m_Path}", () => SetAsideAs = Files.SetAside(m_Path, reason)))
            Log.Warning($"{m_Path} is {reason}, and was set aside as {SetAsideAs}.");
    }
}
