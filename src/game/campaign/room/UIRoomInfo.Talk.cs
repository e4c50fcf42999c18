/*
 * Shows a random line from a list in the talk box, plays its voice, and closes the box after a set
 * time. UpdateTalkBox starts the Talk routine or extends the one running, and CountIdleTime calls
 * it when nothing has happened for a while. SetTalkObject switches everything that depends on
 * talking, m_IsShowingTalkBox included.
 */
using System.Collections;

namespace Quillmoor.Game;

// What the heroine says. She takes no touches while a line is shown.
public sealed partial class UIRoomInfo
{
    private readonly float m_TimeOfTalkBox = 2.6f;
    private readonly float m_TimeOfIdleCount = 15;
    private Node m_RootOfTalkBox = null!;
    private Label m_LabelOfTalkBox = null!;
    /// <summary>
    /// A share of the display time from 0 to 1, not seconds.
    /// </summary>
    private float m_TickOfTalkBox;
    private float m_TickOfIdle;
    private bool m_IsShowingTalkBox;
    private Routine? m_TalkRoutine;
    private string? m_CurrentVoiceFileName;

    public void OnTouchPlayVoice()
    {
        if (m_CurrentVoiceFileName != null)
            Sfx.Voice(m_CurrentVoiceFileName);
    }

    private void UpdateTalkBox(List<VoiceData> lines)
    {
        // If a box is already open, this alone gives the new line its full 2.6 seconds, without a
        // second routine.
        m_TickOfTalkBox = 0;
        UpdateTalkBoxLabel(lines);
        if (!m_IsShowingTalkBox)
            m_TalkRoutine = Run(Talk());
    }

    private void UpdateTalkBoxLabel(List<VoiceData> lines)
    {
        if (lines.Count == 0)
            return;

        var line = lines[Xorshift128Plus.GetValue(0, lines.Count)];
        m_LabelOfTalkBox.Text = Wording.Of(line.INDEX);
        m_CurrentVoiceFileName = line.VOICE;
        OnTouchPlayVoice();
    }

    private IEnumerator Talk()
    {
        SetTalkObject(false);
        for (; m_TickOfTalkBox < 1; m_TickOfTalkBox += Clock.Delta / m_TimeOfTalkBox)
            yield return null;

        SetTalkObject(true);
        m_TalkRoutine = null;
    }

    private void StopTalk()
    {
        if (m_TalkRoutine == null)
            return;

        // Stopping skips the routine's closing lines, so the two below do that work.
        m_TalkRoutine.Stop();
        m_TalkRoutine = null;
        SetTalkObject(true);
    }

    private void SetTalkObject(bool isReset)
    {
        OnChangeTop?.Invoke(isReset);
        m_RootOfTalkBox.Active = m_IsShowingTalkBox = !isReset;
        m_CharacterSlot?.UpdateMouth(!isReset);
        if (isReset)
            m_CharacterSlot?.UpdatePose(false);
    }

    private void CountIdleTime()
    {
        // Held at nought while she talks or on a touch, so the 15 seconds count unbroken quiet.
        m_TickOfIdle = m_IsShowingTalkBox || Stage.Input.WentDown ? 0 : m_TickOfIdle + Clock.Delta;
        if (m_TickOfIdle >= m_TimeOfIdleCount)
            UpdateTalkBox(m_RoomData.IDLE);
    }
}
