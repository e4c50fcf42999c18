/*
 * Drives the playing of stories on top of the script engine it inherits from. LoadDefaultResources
 * must run first, since it fills the direction and stage tables and registers the layers that the
 * lines are played on. An entry then loads a script through GetStoryData, sets the current
 * direction or stage and its type, and starts the engine, which calls the overrides here for each
 * line, touch and skip. The current type decides which server calls and saved costumes apply.
 * Leaving a story hides the layers and brings back the screens that were hidden on entry.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>
/// The game's story player: it enters and finishes the heroines' stories, room stories and chapter stages.
/// </summary>
public sealed partial class StoryManager : VNScriptManager<StoryManager>
{
    /// <summary>
    /// The values start at 1, so the field's default of 0 is neither kind: before a first entry
    /// there are no saved costumes, and SaveCostume calls back at once.
    /// </summary>
    public enum kTYPE
    {
        Story = 1,
        Chapter = 2,
    }

    public enum kSTORY_ENTER
    {
        /// <summary>A new entry, which is paid for.</summary>
        None = 0,
        Continue = 1,

        /// <summary>From the first line again, free of charge.</summary>
        Reset = 2,
    }

    /// <summary>
    /// Both name and number matter. The heroine's number is cast to this type, and the member's
    /// name becomes the folder in the path: 3 gives StoryScripts/Char_3/.
    /// </summary>
    public enum kSCRIPT_FOLDER_NAME
    {
        None = 0,
        Chapter = 1,
        Char_2 = 2,
        Char_3 = 3,
        Char_4 = 4,
        Char_5 = 5,
        Room = 6,
    }

    private const string kDIRECTION_FILE_PATH_BUNDLE = "StoryScripts/";

    private readonly List<int> m_ListOfSelectIndex = [];
    /// <summary>
    /// Set by LoadDefaultResources, which must therefore run before a report stage is entered.
    /// </summary>
    private UIReport? m_Report;
    private List<DirectionData> m_ListOfDirectionData = [];
    private List<StageData> m_ListOfStageData = [];
    private List<StageRewardData> m_ListOfStageRewardData = [];
    private DirectionData? m_CurrentDirection;
    /// <summary>
    /// Null until the reader picks an ending; entering the next story then does nothing, since
    /// Enter returns on a null direction.
    /// </summary>
    private DirectionData? m_SelectedEndingDirection;
    private StageData? m_CurrentStage;
    private kTYPE m_CurrentType;
    private bool m_IsReplay;
    /// <summary>
    /// Set when a story's entry is answered and reset by LeaveStory. It decides whose story is
    /// reported as cleared, and keeps a room story from saving its place.
    /// </summary>
    private bool m_IsRoom;
    /// <summary>
    /// Not null while a skip waits for a video to end.
    /// </summary>
    private Routine? m_SkipAfterVideo;

    /// <summary>
    /// These properties hand out the lists themselves, not copies. Loading replaces the lists, so a
    /// reference taken earlier does not see the new rows.
    /// </summary>
    public List<DirectionData> DirectionDatas => m_ListOfDirectionData;
    public List<StageData> StageDatas => m_ListOfStageData;
    public List<StageRewardData> StageRewardDatas => m_ListOfStageRewardData;
    public kTYPE currentType => m_CurrentType;

    private static GameManager Screens => GameManager.Instance;
    private static NetworkManager Network => NetworkManager.Instance;
    private static UserData User => DataManager.Instance.UserData;

    public DirectionData? FindDirection(int index) => m_ListOfDirectionData.Find(direction => direction.INDEX == index);

    public StageData? FindStage(int index) => m_ListOfStageData.Find(stage => stage.INDEX == index);

    /// <summary>
    /// The direction that comes next; while an ending is to be chosen, the one that the reader has picked.
    /// </summary>
    public DirectionData? GetNextDirectionData()
    {
        var next = User.STORY.GetNextStory();
        return next == Constants.kINDEX_ENDING_SELECT ? m_SelectedEndingDirection : FindDirection(next);
    }

    public DirectionData? GetCurrentDirectionData() => m_CurrentDirection;

    public void SetCurrentDirectionData(DirectionData? data) => m_CurrentDirection = data;

    public void SetSelectedEndingDirectionData(DirectionData? data) => m_SelectedEndingDirection = data;

    public StageData? GetCurrentStageData() => m_CurrentStage;

    public bool IsReplay() => m_IsReplay;

    public void AddSelectIndex(int index)
    {
        if (!m_ListOfSelectIndex.Contains(index))
            m_ListOfSelectIndex.Add(index);
    }

    /// <summary>Reads the story tables and opens the layers, hidden; once for each run.</summary>
    public void LoadDefaultResources()
    {
        m_ListOfDirectionData = ReadTable<DirectionData>("Scripts/DIRECTION_SEQ");
        m_ListOfStageData = ReadTable<StageData>("Scripts/STAGE_SEQ");
        // Read from the bundle in either mode, while the other tables follow VNTools.UsesBundles.
        m_ListOfStageRewardData = UtilManager.Instance.ParseToBundleJson<StageRewardData>(
            kBUNDLE.Scripts,
            "Scripts/STAGE_REWARD"
        );

        OnSelectEvent<UISelect>(Constants.kPREFAB_UI_STORY_SELECT, ReadTable<VNSelectData>("Scripts/SELECT"));
        OnBackgroundEvent<UIBaseBackground>(Constants.kPREFAB_UI_STORY_BACKGROUND);
        OnScreenEffectEvent<UIBaseScreenEffect>(Constants.kPREFAB_UI_STORY_SCREEN_EFFECT);
        OnScriptEvent<UIScript>(Constants.kPREFAB_UI_STORY_SCRIPT);
        OnCharacterEvent<UIBaseCharacter>(Constants.kPREFAB_UI_STORY_CHARACTER);
        OnIllustEvent<UIIllust>(Constants.kPREFAB_UI_STORY_ILLUST);
        OnReportEvent<UIReport>(Constants.kPREFAB_UI_REPORT);
        OnDebug<UIDebug>(Constants.kPREFAB_UI_STORY_DEBUG);

        PoolManager.Instance.Create<UIFavorEffect>(Constants.kPREFAB_UI_FAVOR_EFFECT, 1);
        Hide();
    }

    /// <summary>
    /// The lines of a script; null, with a log line, when it is missing, malformed or has no first line.
    /// </summary>
    public List<VNStoryData>? GetStoryData(string fileName, kSCRIPT_FOLDER_NAME folderName)
    {
        var (resources, path) = (ResourceManager.Instance, $"{kDIRECTION_FILE_PATH_BUNDLE}{folderName}/{fileName}");
        var json = VNTools.UsesBundles
            ? resources.LoadBundleJson(kBUNDLE.StoryScripts, path)
            : resources.LoadResourceJson(path);
        if (VNScriptFile.Parse(path, json) is { } lines && lines.Exists(line => line.INDEX == 1))
            return lines;

        Log.Error($"The story {path} has no lines to play.");
        return null;
    }

    /// <summary>The bodies saved for the kind of story that is playing.</summary>
    public List<UserCostumeData> GetSavedCostumes() =>
        m_CurrentType switch
        {
            kTYPE.Story => User.STORY.COSTUME,
            kTYPE.Chapter => User.CHAPTER.COSTUME,
            _ => [],
        };

    /// <summary>
    /// The callback runs after the server's answer, or at once when no story kind is set, so the
    /// caller can go on in both cases.
    /// </summary>
    public void SaveCostume(VNCharacterData character, Action callback, Action? failure = null)
    {
        if (m_CurrentType == kTYPE.Story)
            Network.ReqStoryCostume(character.INDEX, character.BODY, callback, failure);
        else if (m_CurrentType == kTYPE.Chapter)
            Network.ReqChapterCostume(character.INDEX, character.BODY, callback, failure);
        else
            callback();
    }

    public override string GetText(VNScriptData data) => data.GetLocalizedText();

    public void StoryFinishDirection() => FinishDirection();

    /// <summary>
    /// Returns true whatever the base answers. Code that needs to know whether something is still
    /// playing must ask the base, as Skip does.
    /// </summary>
    public override bool FinishDirection()
    {
        base.FinishDirection();
        return true;
    }

    /// <summary>
    /// Finishes what the line still plays and skips; a video, which cannot be cut short, is waited for.
    /// </summary>
    public override void Skip()
    {
        // Repeats until the base reports that all is finished. Without a video, the loop ends only
        // when the base returns true; with one, it hands over to a single waiting routine and
        // returns, and that routine calls Skip again. Further skips during the wait start no
        // second routine.
        while (!base.FinishDirection())
        {
            if (m_Illust is not { HasVideo: true })
                continue;
            m_SkipAfterVideo ??= Run(SkipAfterVideo(m_Illust));
            return;
        }
        base.Skip();
    }

    public override void Hide()
    {
        // A wait left running would call Skip on a story that is already hidden.
        m_SkipAfterVideo?.Stop();
        m_SkipAfterVideo = null;
        m_Report?.Hide();
        base.Hide();
    }

    public override void DisposeObject()
    {
        Screens.Pop(m_Report);
        m_ListOfStageData.Clear();
        base.DisposeObject();
    }

    /// <summary>
    /// The empty body keeps the base class's reaction to a change of focus from running.
    /// </summary>
    protected override void UpdateApplicationFocus(bool active) { }

    protected override void UpdateToNext() => Screens.Notify<UIScript>(UIScript.kNOTIFY.CheckAuto);

    protected override void OnChangedAuto() => Screens.Notify<UIStoryOption>(UIStoryOption.kNOTIFY.RefreshAuto);

    /// <summary>
    /// True means that the touch does not move the story on.
    /// </summary>
    protected override bool OnTouchIgnore()
    {
        // The common popups are not in the layer stack, so they are never its top.
        if (Screens.IsActivePopup())
            return true;

        // The story goes on under the tutorial's guidance, but one touch must not both press a control and read on.
        if (Screens.IsTop<UITutorial>())
            return Screens.HasKey<UILog>()
                || Screens.HasKey<UISetting>()
                || (Auto == kAUTO.None && IsPointerOnStoryControl());
        if (!Screens.IsTop<UIStoryOption>())
            return true;
        // With auto off, a touch on an object is ignored and one beside it reads on. With auto on,
        // neither is ignored here.
        return Auto == kAUTO.None && UtilManager.Instance.GetTouchObject() != null;
    }

    protected override bool CheckFollowingData(VNStoryData srcData, VNStoryData dstData, bool isSkip)
    {
        UIScript.CheckUserName(srcData.SCRIPT);
        UILog.AddLog(srcData.INDEX, srcData.SCRIPT);
        // A character whose BODY is 0 is passed over, so the saved body stays. Each other one
        // sends a request of its own and is redrawn when that is answered; the line does not wait
        // for it.
        foreach (var character in srcData.CHARACTER.Where(character => character.BODY != 0))
            SaveCostume(character, () => (m_Character as UICharacter)?.UpdateCharacter());
        return base.CheckFollowingData(srcData, dstData, isSkip);
    }

    /// <summary>
    /// False when nothing is under the pointer, since null matches neither type.
    /// </summary>
    private static bool IsPointerOnStoryControl() =>
        UtilManager.Instance.GetTouchObject()?.GetAbove<SLayer>() is UIIllust or UIStoryOption;

    private static List<TRow> ReadTable<TRow>(string path) =>
        VNTools.UsesBundles
            ? UtilManager.Instance.ParseToBundleJson<TRow>(kBUNDLE.Scripts, path)
            : UtilManager.Instance.ParseToResourceJson<TRow>(path);

    private void OnReportEvent<L>(string path)
        where L : UIBaseVNLayer => m_Report = Register<L>(path) as UIReport;

    private IEnumerator SkipAfterVideo(UIBaseIllust illustrations)
    {
        yield return Wait.While(() => illustrations.HasVideo);
        // Cleared before Skip, because a finished routine left here would stop the next video from
        // getting a wait of its own.
        m_SkipAfterVideo = null;
        Skip();
    }
}
