namespace Quillmoor.Game;

/// <summary>The attribution service's token and mode.</summary>
public sealed class AdjustSetting : SettingsObject<AdjustSetting>
{
    public string m_AppToken = "";
    public bool m_IsSandboxMode;
    public AttributionLogLevel m_LogLevel = AttributionLogLevel.Suppress;
}
