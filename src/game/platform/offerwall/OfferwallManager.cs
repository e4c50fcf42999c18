using static Quillmoor.Game.OfferwallSettingData;

namespace Quillmoor.Game;

/// <summary>Picks the offerwalls of the current language, and announces the one that was touched.</summary>
public sealed class OfferwallManager : SingletonGameObject<OfferwallManager>
{
    public delegate void OnTouchOfferwallHandler(kFLAG_OFFERWALL type);

    public static event OnTouchOfferwallHandler? OnTouchOfferwallEvent;

    public void ShowOfferwall(kFLAG_OFFERWALL type, Action<int>? callback)
    {
        OnTouchOfferwallEvent?.Invoke(type);
        if (!Enum.IsDefined(type))
            callback?.Invoke(0);
    }

    public List<kFLAG_OFFERWALL> GetOfferwallList() =>
        [
            .. OfferwallSetting
                .Instance.m_ListOfOfferwallSettingData.Where(row =>
                    LocalizationSettings.Instance.IsKorean ? row.KOREAN : row.ETC
                )
                .Select(row => row.TYPE),
        ];

    // Each offerwall's own manager starts and releases it.
    public void Initialization() { }

    public override void DisposeObject() { }
}
