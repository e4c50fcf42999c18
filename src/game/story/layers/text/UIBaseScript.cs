using System.Collections;

namespace Quillmoor.Game;

/// <summary>The text box, which types a line out at a steady pace.</summary>
public class UIBaseScript : UIBaseVNLayer
{
    private const float kTYPING_END_DELAY = 0.25f;
    private const float kTYPING_DELAY = 0.025f;

    protected Node m_RootOfTalkBox = null!;
    protected Node m_RootOfName = null!;
    protected Label m_LabelOfName = null!;
    protected Label m_LabelOfTalkBoxScript = null!;
    protected Label m_LabelOfNoneTalkBoxScript = null!;
    protected List<VNScriptPosition> m_ListOfPosition = [];
    protected VNScriptData? m_Data;
    protected bool m_IsEndTypingDelay;

    private Queue<string> m_TextQueue = new();
    private string m_TypedText = "";
    private bool m_IsScriptDirection;

    /// <summary>Whether the text is still being typed.</summary>
    public bool GetIsScriptDirection() => m_IsScriptDirection;

    public override void DisposeObject() => m_Data = null;

    public virtual void UpdateUI(VNScriptData data, bool isSkip, Action? endCallback)
    {
        // A skip can pass a line that refuses to be cut short.
        CancelDirection();

        m_Data = data;
        UpdateEndCallback(endCallback);
        var text = GetText();
        if (string.IsNullOrEmpty(text))
        {
            Hide();
            ExecuteEndCallback();
            return;
        }

        EnableDirection = true;
        Show();
        m_TextQueue = TypingUnits.SplitText(text);
        UpdateName();
        UpdateTalkBox();
        UpdateTorso(data.FACE_CHIP);
        Direct(Typing(GetLabelWithType(), data.SPEED == 0 ? 1 : data.SPEED));
    }

    public override void FinishDirection()
    {
        if (!EnableDirection || m_Data is not { AUTO: false })
            return;

        StopVNCoroutine();
        var label = GetLabelWithType();
        label.Text = m_TypedText + string.Concat(m_TextQueue);
        label.VisibleLetters = null;
        m_TextQueue.Clear();
        m_IsScriptDirection = false;
        ReportFinished();
    }

    public override void CancelDirection()
    {
        base.CancelDirection();
        m_IsScriptDirection = false;
    }

    protected virtual string GetText() => "";

    protected virtual void UpdateName()
    {
        var code = m_Data!.NAME_INDEX;
        m_RootOfName.Active = code != VNScriptData.kNARRATION;
        if (m_RootOfName.Active)
            m_LabelOfName.Text = VNTools.UsesBundles ? Wording.Of(code) : Wording.Local(code).Text;
    }

    protected virtual void UpdateTalkBox()
    {
        var hasBox = m_Data!.TYPE != VNScriptData.kTYPE.NoneTalkBox;
        if (hasBox)
            m_RootOfTalkBox.Position = m_ListOfPosition.Find(entry => entry.TYPE == m_Data.TYPE)?.POS ?? Vector2.Zero;
        m_RootOfTalkBox.Active = hasBox;
        m_LabelOfNoneTalkBoxScript.Enabled = !hasBox;
    }

    /// <summary>For a text box that shows a small face beside the text.</summary>
    protected virtual void UpdateTorso(int faceChip) { }

    protected virtual Label GetLabelWithType() =>
        m_Data!.TYPE == VNScriptData.kTYPE.NoneTalkBox ? m_LabelOfNoneTalkBoxScript : m_LabelOfTalkBoxScript;

    // The whole line is laid out at once and shown letter by letter, so that no word jumps to the next line and a
    // centred line does not slide while it is typed.
    private IEnumerator Typing(Label label, float speed)
    {
        m_TypedText = "";
        label.VisibleLetters = 0;
        label.Text = string.Concat(m_TextQueue);
        m_IsScriptDirection = true;
        for (var time = 0f; m_TextQueue.Count > 0; )
        {
            yield return null;
            time += Clock.Delta * speed;
            if (time < kTYPING_DELAY)
                continue;
            m_TypedText += m_TextQueue.Dequeue();
            label.VisibleLetters = Markup.LetterCount(m_TypedText);
            time -= kTYPING_DELAY;
        }

        label.VisibleLetters = null;
        m_IsScriptDirection = false;
        if (m_IsEndTypingDelay)
            yield return YieldManager.Instance.GetYield(kTYPING_END_DELAY);
    }
}
