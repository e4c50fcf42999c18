/*
 * Merges the mission, attendance, profile, PVP and ad sections of a reply into UserData. A node
 * usually overwrites just the fields it has keys for, so a partial section leaves the other fields
 * as they were. In the PVP section the members with rules of their own are taken out first, and
 * the remainder then fills the record. The two ad sections begin with new records instead, so
 * nothing of the earlier ones survives.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The sections of a reply that hold missions, attendance, the profile and PVP.
public sealed partial class DataManager
{
    private void ParseToMission(JsonNode missions)
    {
        ParseToMissionTab(UserData.MISSION.DAILY, missions.Member("DAILY"));
        ParseToMissionTab(UserData.MISSION.CUMULATIVE, missions.Member("CUMULATIVE"));
        // Sent after both tabs are merged, so that a listener reading UserData.MISSION finds the
        // new missions.
        GameManager.Instance.Notify<UIBottomNav>(UIBottomNav.kNOTIFY.UpdateMissionNewNoti);
        GameManager.Instance.Notify<UIMission>(UIMission.kNOTIFY.UpdateMissionNewNoti);
        ContentManager.Instance.SetCumulativeMission();
    }

    private static void ParseToMissionTab(List<UserMissionData> tab, JsonNode? missions) => missions.Upsert(tab);

    private void ParseToPVP(JsonNode pvp)
    {
        // The key decides: without it the known opponents stay, while a null value empties the
        // list.
        if (pvp.Has("PVP_OPPONENT"))
            ParseToPVPOpponent(pvp.Take("PVP_OPPONENT"));
        // Not tested for its key, so a PVP section without STAY_REWARD leaves an empty list.
        ParseToPVPStayReward(pvp.Take("STAY_REWARD"));
        pvp.Into(UserData.PVP);
    }

    // Anything but an array, such as the PVP server's bare "Result", means that there are no opponents.
    private void ParseToPVPOpponent(JsonNode? opponents) =>
        UserData.PVP.PVP_OPPONENT = RecordMapper.ReadList<PVPSimpleData>(opponents);

    private void ParseToPVPStayReward(JsonNode? rewards) =>
        UserData.PVP.PVP_STAY_REWARD = [.. rewards.Values().Select(RecordMapper.Read<ItemQtyData>)];

    private void ParseToProfile(JsonNode profile) => profile.Into(UserData.PROFILE);

    private void ParseToAttendance(JsonNode boards)
    {
        foreach (var child in boards.Values().Where(child => child.Member("INDEX") != null))
        {
            var board = UserData.ATTENDANCE.FindOrAdd(child.Int("INDEX"));
            // The table's type wins; a board that the table doesn't list keeps the type it had.
            board.TYPE = Tables.GetAttendance(board.INDEX)?.TYPE ?? board.TYPE;
            // Unlike a field filled by Into, an absent count or time becomes 0 here.
            board.DAY = child.Int("COUNT");
            board.DT = child.Long("DT");
            board.IS_CAN_OBTAIN = child.Member("IS_CAN_OBTAIN").Scalar<bool>() ?? false;
        }
    }

    private void ParseToLobbyAdsData(JsonNode videos) => UserData.LOBBY_ADS = videos.Into(new UserLobbyAdsData());

    private void ParseToDoubleRewardAdsData(JsonNode videos) =>
        UserData.DOUBLE_REWARD_ADS = videos.Into(new UserDoubleRewardAdsData());
}
