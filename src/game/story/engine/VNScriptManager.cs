using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

/// <summary>
/// The visual-novel player. It walks a story's lines on taps, by itself or by skipping, and plays each through the
/// layers; sound and the story's end are the subclass's.
/// </summary>
public abstract partial class VNScriptManager<T> : SingletonGameObject<T>
    where T : VNScriptManager<T>, new()
{
    public enum kSTATE
    {
        None = 0,
        Talk = 1,
        Select = 2,
        SelectTalk = 3,
    }

    public enum kSCRIPT_TYPE
    {
        None = 0,
        Script = 1,
        Chatting = 2,
    }

    public enum kNOTIFY
    {
        UseAssetBundle = 0,
        UseResourcesFolder = 1,
    }

    /// <summary>How far sideways the pointer may move before a tap counts as a swipe.</summary>
    private const float kTAP_SLACK = 10;

    protected List<VNStoryData> m_ListOfStoryData = [];
    protected List<VNSelectData>? m_ListOfSelectData;
    protected List<VNInferenceData>? m_ListOfInferenceData;
    protected VNStoryData.kESCAPE m_EscapeType;
    protected int m_Index;
    protected kSTATE m_State;
    protected kSCRIPT_TYPE m_ScriptType;

    /// <summary>The tag of the branch being read; 0 outside one.</summary>
    protected int m_SelectType;

    private kAUTO m_Auto;
    private bool m_Vibration = true;
    private bool m_IsTouch;
    private Vector2 m_PrevTouchPos;

    public kAUTO Auto
    {
        get => m_Auto;
        set
        {
            m_Auto = value;
            OnChangedAuto();
        }
    }

    public bool Vibration
    {
        get => m_Vibration;
        set => m_Vibration = value;
    }

    public kSTATE State => m_State;

    /// <summary>Whether a tap reads on: a story is playing, and no choice is waiting.</summary>
    public bool IsReading => m_State is kSTATE.Talk or kSTATE.SelectTalk;

    private int LastIndex => m_ListOfStoryData.Max(line => (int?)line.INDEX) ?? 0;

    public int GetCurrentIndex() => m_Index;

    public bool IsPlay() => m_State != kSTATE.None;

    public void SetEpisodeData(List<VNStoryData> list) => m_ListOfStoryData = list;

    public void SetSelectData(List<VNSelectData> list) => m_ListOfSelectData = list;

    public bool TryGetStoryData(int index, [NotNullWhen(true)] out VNStoryData? line) => (line = LineAt(index)) != null;

    public string GetText(int index) => LineAt(index) is { } line ? GetText(line.SCRIPT) : "";

    public virtual string GetText(VNScriptData data) => "";

    /// <summary>The line that offers the choice; 0 when none does.</summary>
    public int GetLastSelectIndex(int selectIndex) =>
        m_ListOfSelectData?.Find(choice => choice.INDEX == selectIndex) is { } found
            ? m_ListOfStoryData.Find(line => line.SELECT.GROUP_INDEX == found.GROUP)?.INDEX ?? 0
            : 0;

    public void Notify(kNOTIFY value) =>
        VNTools.ResourcePath = value switch
        {
            kNOTIFY.UseAssetBundle => VNTools.kRESOURCE_PATH.AseetBundle,
            kNOTIFY.UseResourcesFolder => VNTools.kRESOURCE_PATH.ResourcesFolder,
            _ => VNTools.ResourcePath,
        };

    public virtual void Play(kSCRIPT_TYPE type)
    {
        Begin(0, type);
        m_State = kSTATE.Talk;
        MoveToNext(false);
        OnPlay();
    }

    public bool MoveToNext(bool isSkip) => MoveToNext(m_Index + 1, isSkip);

    /// <summary>
    /// Plays a line, or the first common one when the branch ends before it; false when the story is over.
    /// </summary>
    public virtual bool MoveToNext(int nextIndex, bool isSkip)
    {
        if (OnEscape())
            return false;

        var branch = TagAt(m_Index);
        m_Index = nextIndex;
        if (m_State == kSTATE.SelectTalk && LineAt(nextIndex) != null)
            m_Index = FollowBranch(branch, nextIndex);
        if (LineAt(m_Index) is not { } line)
            return false;

        m_EscapeType = line.ESCAPE;
        UpdateData(line, isSkip);
        if (!isSkip)
            ReadAhead(LinesAfter(line));
        return true;
    }

    public virtual bool MoveToSelect(int currentIndex, int nextIndex)
    {
        m_State = kSTATE.SelectTalk;
        if (LineAt(currentIndex) == null || LineAt(nextIndex) == null)
            return false;
        return MoveToNext(FollowBranch(TagAt(currentIndex), nextIndex), false);
    }

    public void DisposeState()
    {
        Auto = kAUTO.None;
        (m_Index, m_State, m_SelectType) = (0, kSTATE.None, 0);
    }

    public override void DisposeObject()
    {
        DisposeState();
        PopLayers();
        m_ListOfStoryData.Clear();
        m_ListOfSelectData?.Clear();
        m_ListOfInferenceData?.Clear();
        base.DisposeObject();
    }

    /// <summary>The reader has gone past the last line, or gives up.</summary>
    public abstract void FinishEpisode(VNStoryData.kESCAPE escapeType, bool giveUp);

    protected abstract void UpdateApplicationFocus(bool active);

    protected abstract void PlayBGM(VNSoundData data);

    protected abstract void PlayEffect(VNSoundData data);

    protected abstract void PlayVoice(VNSoundData data);

    /// <summary>Loads the music and the effect of a line that may come next.</summary>
    protected virtual void PrepareSound(VNSoundData data) { }

    /// <summary>Runs first for every line.</summary>
    protected abstract void UpdateToNext();

    /// <summary>Whether a tap, or a step of auto mode, must not act now.</summary>
    protected virtual bool OnTouchIgnore() => false;

    protected virtual bool OnEscape() => m_EscapeType != VNStoryData.kESCAPE.None;

    protected virtual void OnPlay() => m_SelectType = 0;

    protected virtual void OnChangedAuto() { }

    protected override void OnFocus(bool hasFocus) => UpdateApplicationFocus(hasFocus);

    protected override void OnUpdate()
    {
        if (IsReading && m_Auto == kAUTO.None && Stage.Input.WentDown)
            (m_IsTouch, m_PrevTouchPos) = (!OnTouchIgnore(), Stage.Input.Position);
    }

    protected override void OnLateUpdate()
    {
        if (!IsReading)
            m_IsTouch = false;
        else if (m_Auto != kAUTO.None)
            StepByItself();
        else if (m_IsTouch)
            FollowTap();
    }

    private void StepByItself()
    {
        m_IsTouch = false;
        if (!OnTouchIgnore() && !IsEnableDirection() && !MoveToNext(false))
            Auto = kAUTO.None;
    }

    private void FollowTap()
    {
        var input = Stage.Input;
        m_IsTouch = input.IsHeld && MathF.Abs(input.Position.X - m_PrevTouchPos.X) < kTAP_SLACK;
        if (!input.WentUp || OnTouchIgnore())
            return;

        if (IsEnableDirection())
            FinishDirection();
        else if (!MoveToNext(false))
            FinishEpisode(m_EscapeType, false);
    }

    private void Begin(int index, kSCRIPT_TYPE type) =>
        (m_IsTouch, m_EscapeType, m_Index, m_ScriptType) = (false, VNStoryData.kESCAPE.None, index, type);

    /// <summary>
    /// The line to play after one of that branch: the given one, or the common one where the branches meet.
    /// </summary>
    private int FollowBranch(int branch, int index)
    {
        m_SelectType = TagAt(index);
        if (branch == 0 || branch == m_SelectType)
            return index;

        while (TagAt(index) != 0)
            index++;
        (m_SelectType, m_State) = (0, kSTATE.Talk);
        return index;
    }

    // The lines that may be played after this one: those that its choices lead to, or else the next one of its branch.
    private List<VNStoryData> LinesAfter(VNStoryData line)
    {
        var branch = TagAt(m_Index);
        var next =
            line.SELECT.GROUP_INDEX != 0
                ? ChoicesOf(line.SELECT).Select(choice => BranchFrom(branch, choice.BUTTON + 1))
                : [m_State == kSTATE.SelectTalk ? BranchFrom(branch, m_Index + 1) : m_Index + 1];
        return [.. next.Distinct().Select(LineAt).OfType<VNStoryData>()];
    }

    // Where a branch goes on from a line, as FollowBranch finds it, without changing the state.
    private int BranchFrom(int branch, int index)
    {
        if (LineAt(index) == null || branch == 0 || branch == TagAt(index))
            return index;

        while (TagAt(index) != 0)
            index++;
        return index;
    }

    private VNStoryData? LineAt(int index) => m_ListOfStoryData.Find(line => line.INDEX == index);

    private int TagAt(int index) => LineAt(index)?.SCRIPT.SELECT_TYPE ?? 0;

    private List<VNSelectData> ChoicesOf(VNStorySelectData select) =>
        m_ListOfSelectData?.FindAll(choice => choice.GROUP == select.GROUP_INDEX) ?? [];
}
