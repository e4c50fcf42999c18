namespace Quillmoor.Game;

// Skipping and resuming, which fold the lines that they pass into the one that they show.
public abstract partial class VNScriptManager<T>
{
    /// <summary>Goes on to the next line that needs the reader, or to the last one.</summary>
    public virtual void Skip()
    {
        if (m_State == kSTATE.Select || m_Index >= LastIndex || LineAt(m_Index) is not { } start || HoldsSkip(start))
            return;

        var branch = m_State == kSTATE.SelectTalk ? start.SCRIPT.SELECT_TYPE : 0;
        VNStoryData? folded = null;
        for (var index = m_Index + 1; LineAt(index) is { } line; index++)
        {
            var tag = line.SCRIPT.SELECT_TYPE;
            if (m_State == kSTATE.SelectTalk && tag != 0 && tag != branch)
                continue;
            if (tag == 0)
                m_State = kSTATE.Talk;

            (m_Index, m_EscapeType) = (index, line.ESCAPE);
            if (!CheckFollowingData(line, folded ??= new(), true) || HoldsSkip(line) || line.SELECT.GROUP_INDEX != 0)
                break;
        }

        if (folded == null)
            return;
        PlayEffect(folded.SOUND);
        UpdateData(folded, true);
    }

    /// <summary>Resumes at a line, with the backdrop and the music that the way there had left.</summary>
    /// <param name="selectedGroups">The indices of the choices made so far.</param>
    public virtual void PlayFollowing(int index, List<int>? selectedGroups, kSCRIPT_TYPE type)
    {
        var start = LineAt(index);
        Begin(start?.INDEX ?? 0, type);
        if (start != null)
        {
            m_State = start.SCRIPT.SELECT_TYPE != 0 ? kSTATE.SelectTalk : kSTATE.Talk;
            m_EscapeType = start.ESCAPE;

            var folded = new VNStoryData();
            foreach (var line in WayTo(start, selectedGroups ?? []))
                CheckFollowingData(line, folded, false);
            UpdateData(folded, false);
        }
        OnPlay();
    }

    /// <summary>Folds a line that is passed over into the one to show; false stops a skip at it.</summary>
    protected virtual bool CheckFollowingData(VNStoryData srcData, VNStoryData dstData, bool isSkip)
    {
        if (srcData.SOUND.BGM != "")
            dstData.SOUND.BGM = srcData.SOUND.BGM;
        if (srcData.SOUND.SFX != "")
            dstData.SOUND.SFX = srcData.SOUND.SFX;
        if (srcData.BG.IMAGE_NAME != "")
            dstData.BG = srcData.BG;

        dstData.INDEX = srcData.INDEX;
        dstData.ILLUST = srcData.ILLUST;
        dstData.SCRIPT = srcData.SCRIPT;
        dstData.SCREEN_EFFECT = srcData.SCREEN_EFFECT;
        dstData.SELECT = srcData.SELECT;
        dstData.CHARACTER = srcData.CHARACTER;
        dstData.INFERENCE = srcData.INFERENCE;
        dstData.REWARD = srcData.REWARD;
        return true;
    }

    private static bool HoldsSkip(VNStoryData line) =>
        line.ESCAPE != VNStoryData.kESCAPE.None || line.INFERENCE.GROUP_CODE != 0 || !line.REWARD.IsEmpty();

    /// <summary>The lines that the reader saw on the way to one, as far as the recorded choices tell.</summary>
    private IEnumerable<VNStoryData> WayTo(VNStoryData goal, List<int> selected)
    {
        VNStoryData? caption = null;
        for (var index = 1; index < goal.INDEX; index++)
        {
            if (LineAt(index) is not { } line)
                continue;

            var tag = line.SCRIPT.SELECT_TYPE;
            if (tag == 0 || (tag == caption?.SCRIPT.SELECT_TYPE && index > caption.INDEX))
            {
                yield return line;
                if (line.SELECT.GROUP_INDEX != 0)
                    caption = ChosenCaption(line, goal, selected);
            }
        }
        yield return goal;
    }

    // Only rewarded choices are recorded, but a goal inside a branch shows by itself which one was taken.
    private VNStoryData? ChosenCaption(VNStoryData question, VNStoryData goal, List<int> selected)
    {
        var isGoalInBranch = Enumerable
            .Range(question.INDEX + 1, goal.INDEX - question.INDEX)
            .All(index => TagAt(index) != 0);
        var chosen = ChoicesOf(question.SELECT)
            .Find(choice =>
                isGoalInBranch ? TagAt(choice.BUTTON) == goal.SCRIPT.SELECT_TYPE : selected.Contains(choice.INDEX)
            );
        return chosen == null ? null : LineAt(chosen.BUTTON);
    }
}
