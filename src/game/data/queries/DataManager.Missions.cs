namespace Quillmoor.Game;

// Questions about the missions.
public sealed partial class DataManager
{
    /// <summary>A mission's progress; the two kinds that count time are counted on this device.</summary>
    public int GetMissionCount(MissionData mission)
    {
        var progress = ProgressOf(mission);
        return mission.TYPE switch
        {
            MissionData.kTYPE.CountMinute => progress.COUNT =
                SaveDailyTimeMissionTime() / (int)TimeSpan.SecondsPerMinute,
            MissionData.kTYPE.CountHours => progress.COUNT + CountHours(),
            _ => progress.COUNT,
        };
    }

    /// <summary>The steps of a cumulative mission that were claimed; -1 for any other mission.</summary>
    public int GetCumulativeMissionRewardCount(MissionData mission) =>
        mission.TAB == MissionData.kTAB.Cumulative ? ProgressOf(mission).REWARD_COUNT : -1;

    /// <summary>The count at which the mission pays next.</summary>
    public int GetMissionIfQty(MissionData mission)
    {
        if (mission.TAB == MissionData.kTAB.Daily)
            return mission.IF_QTY;

        var step = IsDailyMissionObtained(mission) ? mission.END : GetCumulativeMissionRewardCount(mission) + 1;
        return mission.IF_QTY * step;
    }

    /// <summary>Whether a mission of either tab has nothing more to pay.</summary>
    public bool IsDailyMissionObtained(MissionData mission) =>
        mission.TAB == MissionData.kTAB.Daily
            ? ProgressOf(mission).REWARD_DT != 0
            : mission.END != 0 && GetCumulativeMissionRewardCount(mission) >= mission.END;

    /// <summary>Whether the mission can be claimed now.</summary>
    public bool IsRewardedMission(MissionData mission) =>
        GetMissionCount(mission) >= GetMissionIfQty(mission) && !IsDailyMissionObtained(mission);

    public bool IsRewardedMission(MissionData.kTAB tab) => Tables.GetMissionDataFromTab(tab).Exists(IsRewardedMission);

    private UserMissionData ProgressOf(MissionData mission)
    {
        var tab = mission.TAB == MissionData.kTAB.Daily ? UserData.MISSION.DAILY : UserData.MISSION.CUMULATIVE;
        return tab.WithIndex(mission.INDEX) ?? new UserMissionData();
    }
}
