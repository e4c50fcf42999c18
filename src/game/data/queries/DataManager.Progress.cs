/*
 * Answers from the player's saved records, found by index in UserData and UserChapterData, and
 * from the static rows in Tables and StoryManager. A missing record mostly becomes a neutral
 * answer such as 0, false or a default, so that callers such as DirectionData.IsCondition can
 * compare at once. GetUserStateData and GetUserReportDataWithIndxe hand the null on instead, and
 * the methods built on them absorb it.
 */
namespace Quillmoor.Game;

// Questions about the heroines, their stories and the chapters.
public sealed partial class DataManager
{
    /// <summary>
    /// The stage that GetArrowIndex and GetLatelyIndex fall back to when no report qualifies. Max
    /// over no cleared report is null, and null + 1 stays null; with 5003 as the highest clear, the
    /// arrow is 5004.
    /// </summary>
    private const int FirstStage = 5000;

    public UserStateData? GetUserStateData(int charIndex) => UserData.STATE.WithIndex(charIndex);

    public int GetUserGiveState(int charIndex) => GetUserStateData(charIndex)?.GIVE ?? 0;

    public int GetUserTakeState(int charIndex) => GetUserStateData(charIndex)?.TAKE ?? 0;

    public int GetUserIntimacyState(int charIndex) => GetUserStateData(charIndex)?.INTIMACY ?? 0;

    /// <summary>
    /// A saved costume of 0 counts as none chosen and gives the table's default, just as a missing
    /// record does.
    /// </summary>
    public int GetUserCostumeState(int charIndex) =>
        GetUserStateData(charIndex) is { COSTUME: not 0 } state
            ? state.COSTUME
            : Tables.GetDefaultCostumeIndex(charIndex);

    /// <summary>
    /// The record made for a missing entry is not added to ROOM_TOUCH here, so changes to it are
    /// not kept by this call.
    /// </summary>
    public UserRoomTouchData GetUserRoomTouchData(int charIndex) =>
        UserData.ROOM_TOUCH.WithIndex(charIndex) ?? new UserRoomTouchData { INDEX = charIndex };

    /// <summary>
    /// Whether a direction was cleared in that round or later; round 0 is the character's current one.
    /// </summary>
    public bool IsClearStory(int directionIndex, int charIndex, int round = 0) =>
        UserData.STORY.GetCacheCHARACTER(charIndex) is { } character
        && character.EPISODE.WithIndex(directionIndex) is { CLEAR_DT: not 0 } direction
        && direction.ROUND >= (round == 0 ? character.ROUND : round);

    /// <summary>
    /// Unlike IsClearStory, this does not compare rounds.
    /// </summary>
    public bool IsEnterStory(int directionIndex, int charIndex) =>
        UserData.STORY.GetCacheCHARACTER(charIndex)?.EPISODE.WithIndex(directionIndex) is { ENTER_DT: not 0 };

    /// <summary>The first directions of the current heroine's two endings.</summary>
    public void OutEndingDirection(out DirectionData? give, out DirectionData? take)
    {
        var episodes = Tables.GetEpisodeDataWithChar(UserData.STORY.GetCurrentChar());
        give = FirstDirectionOf(EpisodeData.kTYPE.Give);
        take = FirstDirectionOf(EpisodeData.kTYPE.Take);

        DirectionData? FirstDirectionOf(EpisodeData.kTYPE ending)
        {
            // Without an episode of that type the index is null, which equals no INDEX, so the
            // ending comes out null.
            var index = episodes.Find(episode => episode.TYPE == ending)?.GetMinDirectionIndex();
            return StoryManager.Instance.DirectionDatas.Find(direction => direction.INDEX == index);
        }
    }

    public UserReportData? GetUserReportDataWithIndxe(int reportIndex) => UserChapterData.REPORT.WithIndex(reportIndex);

    public bool IsClearReport(int index) => GetUserReportDataWithIndxe(index)?.IsClear() ?? false;

    public int GetUserChapterStarNum(int chapterNum) => UserChapterData.STAGE.WithIndex(chapterNum)?.TOTAL_STAR ?? 0;

    /// <summary>
    /// An IF of 0 means that the stage has no prerequisite.
    /// </summary>
    public bool IsConditionReportEnter(StageData stageData) => stageData.IF == 0 || IsClearReport(stageData.IF);

    /// <summary>
    /// The presence of the entry is what marks the reward as obtained; its contents are not read.
    /// </summary>
    public bool IsObtainedReward(int stageNum, int ifNum) =>
        UserChapterData.STAGE.WithIndex(stageNum)?.REWARD.WithIndex(ifNum) != null;

    /// <summary>The stage after the furthest one that was cleared.</summary>
    public int GetArrowIndex() =>
        UserChapterData.REPORT.Where(report => report.IsClear()).Max(report => (int?)report.INDEX) + 1 ?? FirstStage;

    /// <summary>The stage that was entered last.</summary>
    public int GetLatelyIndex() =>
        UserChapterData.REPORT.Where(report => report.ENTER_DT != 0).MaxBy(report => report.ENTER_DT)?.INDEX
        ?? FirstStage;
}
