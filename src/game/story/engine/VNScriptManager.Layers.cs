namespace Quillmoor.Game;

// The layers, and the chain in which a line is played through them.
public abstract partial class VNScriptManager<T>
{
    private const float kLIMITED_DURATION = StoryEffect.kLIMITED;
    private const float kDEFAULT_DURATION = 1;

    protected UIBaseBackground? m_Background;
    protected UIBaseCharacter? m_Character;
    protected UIBaseScreenEffect? m_ScreenEffect;
    protected UIBaseIllust? m_Illust;
    protected UIBaseVNDebug? m_Debug;
    protected UIBaseSelect? m_Select;
    protected UIBaseScript? m_Script;
    protected UIBaseChatting? m_Chatting;
    protected UIBaseInference? m_Inference;
    protected UIBaseReward? m_Reward;

    private UIBaseVNLayer?[] Layers =>
        [
            m_Background,
            m_Character,
            m_ScreenEffect,
            m_Illust,
            m_Debug,
            m_Select,
            m_Script,
            m_Chatting,
            m_Inference,
            m_Reward,
        ];

    public void OnBackgroundEvent<L>(string path)
        where L : UIBaseBackground => m_Background = Register<L>(path);

    public void OnCharacterEvent<L>(string path)
        where L : UIBaseCharacter => m_Character = Register<L>(path);

    public void OnScreenEffectEvent<L>(string path)
        where L : UIBaseScreenEffect => m_ScreenEffect = Register<L>(path);

    public void OnIllustEvent<L>(string path)
        where L : UIBaseIllust => m_Illust = Register<L>(path);

    public void OnScriptEvent<L>(string path)
        where L : UIBaseScript => m_Script = Register<L>(path);

    public void OnChattingEvent<L>(string path)
        where L : UIBaseChatting => m_Chatting = Register<L>(path);

    public void OnRewardEvent<L>(string path)
        where L : UIBaseReward => m_Reward = Register<L>(path);

    public void OnSelectEvent<L>(string path, List<VNSelectData> list)
        where L : UIBaseSelect => (m_Select, m_ListOfSelectData) = (Register<L>(path), list);

    public void OnInferenceEvent<L>(string path, List<VNInferenceData> list)
        where L : UIBaseInference => (m_Inference, m_ListOfInferenceData) = (Register<L>(path), list);

    public void OnDebug<L>(string path)
        where L : UIBaseVNDebug => m_Debug = Open<L>(path);

    /// <summary>Whether the text box is typing.</summary>
    public bool GetIsScriptDirection() => m_Script?.GetIsScriptDirection() ?? false;

    public virtual bool IsEnableDirection() =>
        Array.Exists(Layers, layer => layer != m_Debug && layer?.IsEnableDirection() == true);

    /// <summary>Finishes the stage of the line that is playing; true once nothing before the text was left.</summary>
    public virtual bool FinishDirection()
    {
        if (Finish(m_Background))
            return false;
        Finish(m_ScreenEffect);
        if (Finish(m_Character) || Finish(m_Illust))
            return false;
        Finish(m_Script);
        Finish(m_Chatting);
        return true;
    }

    /// <summary>Takes every layer down, with whatever it was still playing.</summary>
    public override void Hide()
    {
        foreach (var layer in Layers)
        {
            layer?.CancelDirection();
            layer?.Hide();
        }
        StoryEffect.ResetCamera(Stage.Camera);
    }

    /// <summary>Hides what belongs to one line only.</summary>
    public virtual void HideUI()
    {
        m_Character?.Hide();
        m_Illust?.Hide();
        m_Script?.Hide();
        m_Chatting?.Hide();
    }

    protected static L? Register<L>(string path)
        where L : UIBaseVNLayer
    {
        var layer = Open<L>(path);
        layer?.Hide();
        layer?.EnableDirection = false;
        return layer;
    }

    protected virtual void UpdateData(VNStoryData data, bool isSkip)
    {
        UpdateToNext();
        PlayBGM(data.SOUND);
        if (!isSkip)
        {
            PlayEffect(data.SOUND);
            if (data.VIB != 0 && m_Vibration)
                UtilManager.Instance.Vibrator();
        }

        HideUI();
        if (data.SELECT.GROUP_INDEX != 0)
            m_State = kSTATE.Select;
        UpdateBackground(data.BG, () => UpdateDebug(data, PlayStage));

        void PlayStage()
        {
            UpdateScreenEffect(data.SCREEN_EFFECT);
            UpdateCharacter(data.CHARACTER, data.SCRIPT.NAME_INDEX, () => UpdateIllust(data.ILLUST, PlayText));
        }

        void PlayText()
        {
            if (m_ScriptType == kSCRIPT_TYPE.Script)
                UpdateScript(data.SCRIPT, isSkip, () => UpdateAfterScript(data));
            else if (m_ScriptType == kSCRIPT_TYPE.Chatting)
                UpdateChatting(data.SCRIPT, () => UpdateAfterScript(data));
        }
    }

    protected virtual void UpdateAfterScript(VNStoryData data)
    {
        UpdateSelect(data.SELECT);
        UpdateInference(data.INFERENCE);
        UpdateReward(data.REWARD);
    }

    // What the next line will show and play is made ready while this one is read: its backdrop and face chip decoded,
    // its characters' faces painted and its sounds loaded, off the game's thread.
    private void ReadAhead(List<VNStoryData> next)
    {
        foreach (var line in next)
        {
            PrepareSound(line.SOUND);
            m_Background?.Prepare(line.BG);
            line.ILLUST.ForEach(UIBaseIllustSlot.Prepare);
            if (line.SCRIPT.FACE_CHIP != 0)
                SpriteManager.Instance.PrepareFaceChip(line.SCRIPT.FACE_CHIP);
        }
        m_Character?.Prepare([.. next.SelectMany(line => line.CHARACTER)]);
    }

    private static L? Open<L>(string path)
        where L : UIBaseVNLayer
    {
        GameManager.Instance.Push<L>(path);
        return GameManager.Instance.GetObject<L>();
    }

    private static bool Finish(UIBaseVNLayer? layer)
    {
        if (layer is not { EnableDirection: true })
            return false;
        layer.FinishDirection();
        return true;
    }

    private static void PlayOn<L>(L? layer, Action<L> play, Action end)
        where L : UIBaseVNLayer
    {
        if (layer == null)
            end();
        else
            play(layer);
    }

    private void PopLayers()
    {
        foreach (var layer in Layers)
            GameManager.Instance.Pop(layer);
    }

    // Nobody taps in auto mode, so an endless effect would hold the story for good.
    private void LimitInAuto(ref float duration)
    {
        if (m_Auto != kAUTO.None && duration == kLIMITED_DURATION)
            duration = kDEFAULT_DURATION;
    }

    private void UpdateBackground(VNBackgroundData data, Action end)
    {
        LimitInAuto(ref data.DURATION);
        PlayOn(m_Background, layer => layer.UpdateUI(data, end), end);
    }

    private void UpdateDebug(VNStoryData data, Action end) =>
        PlayOn(m_Debug, layer => layer.UpdateUI(data, LastIndex, end), end);

    private void UpdateScreenEffect(VNScreenData data)
    {
        LimitInAuto(ref data.DURATION);
        m_ScreenEffect?.UpdateUI(data);
    }

    private void UpdateCharacter(List<VNCharacterData> list, int nameCode, Action end) =>
        PlayOn(m_Character, layer => layer.UpdateUI(list, nameCode, end), end);

    private void UpdateIllust(List<VNIllustData> list, Action end)
    {
        list.ForEach(data => LimitInAuto(ref data.DURATION));
        PlayOn(m_Illust, layer => layer.UpdateUI(list, end), end);
    }

    private void UpdateScript(VNScriptData data, bool isSkip, Action end) =>
        PlayOn(m_Script, layer => layer.UpdateUI(data, isSkip, end), end);

    private void UpdateChatting(VNScriptData data, Action end) =>
        PlayOn(m_Chatting, layer => layer.UpdateUI(data, end), end);

    private void UpdateSelect(VNStorySelectData data)
    {
        if (data.GROUP_INDEX != 0 && m_ListOfSelectData != null)
            m_Select?.UpdateUI(ChoicesOf(data), data.TIME_LIMIT);
    }

    private void UpdateInference(VNStoryInferenceData data)
    {
        if (data.GROUP_CODE != 0 && m_ListOfInferenceData is { } regions)
            m_Inference?.UpdateUI(data.IMAGE_NAME, regions.FindAll(region => region.GROUP_CODE == data.GROUP_CODE));
    }

    private void UpdateReward(VNRewardData data)
    {
        if (!data.IsEmpty())
            m_Reward?.UpdateUI(data);
    }
}
