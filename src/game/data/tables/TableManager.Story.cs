/*
 * Finds the rows behind the story: episodes, chapters, report reviews, stages and what belongs to
 * a heroine. Stages and their rewards are held by StoryManager, so those lookups need its lists
 * filled as well as the tables here. A heroine's index ties several tables together: room,
 * intimacy, background and choice rows are found by the same charIndex, and episodes carry it in
 * CHARACTER. A lookup of a single row takes the first match in file order and gives null when
 * there is none.
 */
namespace Quillmoor.Game;

// Lookups of episodes, chapters, stages and the heroines' rows.
public sealed partial class TableManager
{
    public EpisodeData? GetEpisodeDataHasIndex(int directionIndex) =>
        m_ListOfEpisodeData.Find(episode => episode.HasDirectionIndex(directionIndex));

    public List<EpisodeData> GetEpisodeDataWithChar(int charIndex) =>
        [.. m_ListOfEpisodeData.Where(episode => episode.CHARACTER == charIndex).OrderBy(episode => episode.ORDER)];

    /// <summary>
    /// Goes from a direction to its episode and on to that episode's character; 0 stands for a
    /// direction that no episode has.
    /// </summary>
    public int GetCharIndexWithDirctionIndex(int directionIndex) =>
        GetEpisodeDataHasIndex(directionIndex)?.CHARACTER ?? 0;

    public List<ChapterData> GetChapterData() => m_ListOfChapterData;

    public ChapterData? GetChapterDataWithIndex(int chapter) => m_ListOfChapterData.Find(row => row.INDEX == chapter);

    public ChapterTipData? GetChapterTipMainData() =>
        m_ListOfChapterTipData.Find(tip => tip.TYPE == ChapterTipData.kTYPE.Main);

    public List<ChapterTipData> GetChapterTipSlotData() =>
        m_ListOfChapterTipData.FindAll(tip => tip.TYPE is not (ChapterTipData.kTYPE.None or ChapterTipData.kTYPE.Main));

    public ReportData? GetReportDataWithIndex(int index) => m_ListOfReportData.Find(row => row.INDEX == index);

    public List<ReportReviewData>? GetReportReviewData(int index, int grade)
    {
        var report = GetReportDataWithIndex(index);
        // The cast accepts any number, so whatever is not F, C or B falls to the last arm and gets
        // the A review, higher grades included. The result is null when the report itself is
        // missing.
        return (kSTAR_CLEAR)grade switch
        {
            kSTAR_CLEAR.F => report?.F_SCORE_REVIEW,
            kSTAR_CLEAR.C => report?.C_SCORE_REVIEW,
            kSTAR_CLEAR.B => report?.B_SCORE_REVIEW,
            _ => report?.A_SCORE_REVIEW,
        };
    }

    /// <summary>The first report stage that can drop the item.</summary>
    public StageData? GetStageDataWithReward(int itemCode)
    {
        var story = StoryManager.Instance;
        // A stage does not name its items: REWARD holds indexes of reward rows, and those rows
        // list the item codes. If a stage's REWARD holds index 7 and reward row 7 lists the item,
        // the stage matches.
        return story.StageDatas.Find(stage => stage.TYPE != StageData.kTYPE.STORY && stage.REWARD.Exists(CanDrop));

        bool CanDrop(IndexData reward) =>
            story
                .StageRewardDatas.Find(row => row.INDEX == reward.INDEX)
                ?.ITEM.Exists(drop => drop.ITEM_CODE == itemCode)
            ?? false;
    }

    /// <summary>The stage's place in its chapter, counted from 1; 0 when it has none.</summary>
    public int GetStageNumber(StageData stage) =>
        StoryManager
            .Instance.StageDatas.FindAll(row => row.CHAPTER == stage.CHAPTER)
            .FindIndex(row => row.INDEX == stage.INDEX) + 1;

    public RoomData? GetRoomData(int charIndex) => m_ListOfRoomData.Find(room => room.INDEX == charIndex);

    public int GetCharacterIndexFromRoomDirection(int directionIndex) =>
        m_ListOfRoomData.Find(room => room.isContainedStoryIndex(directionIndex))?.INDEX ?? 0;

    /// <summary>The character's first costume that the shop does not sell, or 0.</summary>
    public int GetDefaultCostumeIndex(int charIndex) =>
        GetRoomData(charIndex)
            ?.COSTUME.Find(costume => GetItemData(costume.INDEX) != null && GetShopData(costume.INDEX) == null)
            ?.INDEX
        ?? 0;

    /// <summary>
    /// Rests on the numbering of costumes: this one must come directly before the default, so a
    /// default of 3002 gives 3001. Renumbering costumes in the tables changes the result.
    /// </summary>
    public int GetNakedCostumeIndex(int charIndex) => GetDefaultCostumeIndex(charIndex) - 1;

    public IntimacyData? GetIntimacyData(int charIndex) => m_ListOfIntimacyData.Find(row => row.INDEX == charIndex);

    public BackGroundData? GetCharacterVoiceData(int charIndex) =>
        m_ListOfBackGroundData.Find(row => row.INDEX == charIndex);

    public string? GetBackGroundData(int charIndex) => GetCharacterVoiceData(charIndex)?.IMAGE_NAME;

    public SelectCharacterInfoData? GetSelectCharacterInfoData(int charIndex) =>
        GetCharacterVoiceData(charIndex)?.SELECT_CHARACTER_INFO;

    /// <summary>The character's illustration whose name ends with the name of the kind, such as "_GIVE".</summary>
    public string? GetChoiceBGData(int charIndex, Enum kind) =>
        m_ListOfChoiceData
            .Find(row => row.INDEX == charIndex)
            ?.ILLUST_NAME.Find(name => name.INDEX.EndsWith(kind.ToString(), StringComparison.Ordinal))
            ?.INDEX;
}
