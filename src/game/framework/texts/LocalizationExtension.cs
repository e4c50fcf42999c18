namespace Quillmoor.Game;

/// <summary>Reads language names as members of <see cref="SystemLanguage"/>; any other name is Unknown.</summary>
public static class LocalizationExtension
{
    public static SystemLanguage GetCurrentSystemLanguage(this LocalizationSettings settings) =>
        ToSystemLanguage(settings.GetCurrentLanguage());

    internal static SystemLanguage ToSystemLanguage(string name) =>
        Enum.TryParse<SystemLanguage>(name, out var language) ? language : SystemLanguage.Unknown;
}
