namespace Quillmoor.Game;

/// <summary>The settings kept on the device.</summary>
public sealed class SettingData
{
    public enum kLOGIN_TYPE
    {
        None = 0,
        Google = 1,
        Facebook = 2,
        Twitter = 3,
        Guest = 4,
        Apple = 5,
        GameCenter = 6,
    }

    /// <summary>The type of the last successful sign-in.</summary>
    public kLOGIN_TYPE LOGIN_TYPE;
    public bool VIB = true;
    public float BGM_VOLUMN = 1;
    public float SFX_VOLUMN = 1;
    public float VOICE_VOLUMN = 1;
    public bool PUSH = true;

    /// <summary>The title has not yet asked about notifications.</summary>
    public bool IS_FIRST_CONNECTION = true;
    public bool IS_CHECK_PERMISSION;
    public bool IS_CHECK_POLICY;
    public bool IS_PERSONAL_AD;

    /// <summary>The player turned personalised ads off in the settings, which no later consent check may undo.</summary>
    public bool IS_PERSONAL_AD_REFUSED;
    public bool IS_DO_NOT_SELL;

    /// <summary>Holds until the age gate says otherwise.</summary>
    public bool IS_AGE_RESTRICTED_USER = true;
}
