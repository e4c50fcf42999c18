namespace Quillmoor.Game;

/// <summary>Which table files a developer is about to upload, and as which server version.</summary>
public sealed class ServerTableAsset
{
    public const string kASSET_PATH = PlatformVersionSetting.kASSET_PATH;
    public const string kASSET_NAME = nameof(ServerTableAsset);

    /// <summary>Whether the server has told what it holds under that version.</summary>
    public static bool m_IsCheckServer;

    public int m_ServerVersion = 1;
    public string m_Directory = "";
    public readonly ServerTableUploader m_ServerTableUploader = new();

    private static ServerTableAsset? m_Instance;

    /// <summary>The object that a tool is working on; without one, an earlier check no longer counts.</summary>
    public static ServerTableAsset? Instance
    {
        get
        {
            if (m_Instance == null)
                m_IsCheckServer = false;

            return m_Instance;
        }
        set => m_Instance = value;
    }
}
