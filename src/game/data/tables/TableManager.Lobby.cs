namespace Quillmoor.Game;

// Lookups of levels, profiles, banners, popups, missions, attendance, the tutorial and the loading tips.
public sealed partial class TableManager
{
    /// <summary>A level's row, or one of zeros beyond the table.</summary>
    public LevelData GetLevelDataWithLV(int level) => m_ListOfLevelData.Find(row => row.LV == level) ?? new LevelData();

    public List<ProfileData> GetProfileDataList() => m_ListOfProfile;

    public ProfileData? GetProfileData(int index) => m_ListOfProfile.Find(row => row.INDEX == index);

    /// <summary>The banners of a place that are open now, in their order.</summary>
    public List<BannerData> GetBanners(BannerData.kBANNER_TYPE type) =>
        [
            .. from banner in m_ListOfBannerData
            where banner.BANNER_TYPE == type && banner.STDT <= Now && (banner.EDDT == 0 || banner.EDDT >= Now)
            orderby banner.ORDER
            select banner,
        ];

    public List<PopupData> GetPopup() => m_ListOfPopup;

    public PopupData? GetPopupData(int index) => m_ListOfPopup.Find(popup => popup.INDEX == index);

    public List<MissionData> GetMissionDataFromTab(MissionData.kTAB tab) =>
        m_ListOfMissionData.FindAll(mission => mission.TAB == tab);

    public List<AttendanceData> GetAttendanceList() => m_ListOfAttendance;

    public AttendanceData? GetAttendance(int index) => m_ListOfAttendance.Find(board => board.INDEX == index);

    public AttendanceData? GetAttendance(AttendanceData.kTYPE type) =>
        m_ListOfAttendance.Find(board => board.TYPE == type);

    public AttendanceData? GetTodayValidEventAttendance() =>
        m_ListOfAttendance.Find(board => board.TYPE == AttendanceData.kTYPE.Event && board.GetIsValidTime());

    /// <summary>The steps of one tutorial, or of all of them for <c>None</c>.</summary>
    public List<TutorialData> GetTutorialData(TutorialData.kTYPE type) =>
        type == TutorialData.kTYPE.None
            ? m_ListOfTutorialData
            : m_ListOfTutorialData.FindAll(step => step.TYPE == type);

    public bool IsTutorialRewardData(TutorialData step) =>
        step.REWARD_INDEX != 0
        && (m_ListOfTutorialRewardData.Find(row => row.REWARD_INDEX == step.REWARD_INDEX)?.IsReward() ?? false);

    /// <summary>The index of a tutorial's last reward, or 0.</summary>
    public int GetTutorialRewardData(TutorialData.kTYPE type) =>
        type == TutorialData.kTYPE.None ? 0 : GetTutorialData(type).FindLast(IsTutorialRewardData)?.REWARD_INDEX ?? 0;

    public HelpData? GetHelp(HelpData.kTYPE type) => m_ListOfHelpData.Find(help => help.TYPE == type);

    public List<LoadingData> GetLoadingDatas() => m_ListOfLoading;
}
