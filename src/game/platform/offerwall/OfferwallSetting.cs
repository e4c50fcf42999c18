namespace Quillmoor.Game;

/// <summary>Whether one offerwall is offered in Korean, and in every other language.</summary>
public sealed class OfferwallSettingData
{
    public kFLAG_OFFERWALL TYPE;
    public bool KOREAN;
    public bool ETC;

    [Flags]
    public enum kFLAG_OFFERWALL
    {
        TAPJOY = 1,
        VEMBLE = 2,
        TNK = 4,
        DT = 8,
    }
}

/// <summary>Which offerwalls are offered, by language.</summary>
public sealed class OfferwallSetting : SettingsObject<OfferwallSetting>
{
    public List<OfferwallSettingData> m_ListOfOfferwallSettingData = [];
    public OfferwallSettingData.kFLAG_OFFERWALL m_FlagOfOfferwall;

    public OfferwallSettingData.kFLAG_OFFERWALL OfferwallFlag => m_FlagOfOfferwall;
}
