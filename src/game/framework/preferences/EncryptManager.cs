using System.Text;

namespace Quillmoor.Game;

/// <summary>The encodings in which a text can be stored.</summary>
public sealed class EncryptManager : SingletonObject<EncryptManager>
{
    /// <summary>Only <see cref="Base64"/> changes the stored text.</summary>
    public enum kTYPE
    {
        None = 0,
        Base64 = 1,
        MD5 = 2,
    }

    public string EncryptBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public string DecryptBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
