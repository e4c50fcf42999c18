namespace Quillmoor.Game;

/// <summary>
/// Owns the player's data, the server data and the stored settings, and answers the screens' questions.
/// </summary>
public sealed partial class DataManager : SingletonGameObject<DataManager>
{
    private UserData? m_UserData;
    private bool m_IsTableLoad;

    /// <summary>False until the reply to the sign-in has been merged.</summary>
    public bool HasUserData => m_UserData != null;

    public UserData UserData => m_UserData ?? throw new InvalidOperationException("Nobody is signed in.");
    public List<MailData> UserMailData => UserData.MAIL;
    public UserChapterData UserChapterData => UserData.CHAPTER;

    public bool IsTableLoad
    {
        get => m_IsTableLoad;
        set => m_IsTableLoad = value;
    }

    private static TableManager Tables => TableManager.Instance;
    private static long Now => NetworkManager.Instance.GetCurrentTime();
}
