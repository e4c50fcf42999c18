/*
 * Runs the touch side of the room: a tap on the heroine becomes a request, and the reply refreshes
 * her intimacy, voice line and pose. The room is in one of two states. Prepare shows the touches
 * left, and InProgress shows a countdown until she may be touched again. UpdateTouchTime picks the
 * state from the stored end time and the network clock, and CountDownTouchTime then runs the
 * seconds down locally until the state returns to Prepare. Both figures are read afresh from
 * DataManager at each use, so a refresh needs no values passed in.
 */
namespace Quillmoor.Game;

// Touching the heroine: her intimacy, the touches left and her rest after the last one.
public sealed partial class UIRoomInfo
{
    private Label m_LabelOfIntimacy = null!;
    private Sprite m_SpriteOfIntimacy = null!;
    private Node m_RootOfTimer = null!;
    private Label m_LabelOfTimer = null!;
    private Node m_RootOfCount = null!;
    private Label m_LabelOfCount = null!;
    private UIRoomTouchParticle m_ParticleOfTouch = null!;
    /// <summary>
    /// True from sending a touch until its reply, success or failure, so quick taps cannot send a
    /// second request meanwhile. Both callbacks must clear it, or touching would stay blocked.
    /// </summary>
    private bool m_IsNetworking;
    private kSTATE m_State;
    /// <summary>
    /// The point on Clock.RealTime up to which seconds have already been taken off the remaining
    /// time.
    /// </summary>
    private double m_TouchTimeCountedTo;
    private double m_RemainTimeOfTouchEvent;

    public enum kSTEP
    {
        HAPPY_ONE = 0,
        HAPPY_TWO = 1,
        HAPPY_THREE = 2,
        STUPOR = 3,
    }

    public enum kSTATE
    {
        Prepare = 0,
        InProgress = 1,
    }

    private int Intimacy => DataManager.Instance.GetUserIntimacyState(m_CharacterIndex);

    private UserRoomTouchData Touches => DataManager.Instance.GetUserRoomTouchData(m_CharacterIndex);

    public void OnTouchIntimacy()
    {
        // While she rests, a tap gets a toast and her happy answer but sends no request.
        if (m_State != kSTATE.Prepare)
        {
            UIToast.Say(RoomTexts.Resting, about: this);
            Answer(isStupor: false);
        }
        else if (!m_IsNetworking)
        {
            m_IsNetworking = true;
            NetworkManager.Instance.ReqRoomTouch(m_RoomData.INDEX, OnTouchCounted, OnTouchFailed);
        }
    }

    public void OnTouchDefaultTouchArea() => Answer(isStupor: true);

    public void OnTouchCoolDownPopup()
    {
        // The renewal popup opens just when she is not resting and no touches are left; otherwise
        // a toast tells which of the two conditions is missing.
        if (m_State == kSTATE.Prepare && Touches.COUNT == 0)
        {
            OpenPopup<UIRoomIntimacyCooldownPopup>(
                Constants.kPREFAB_UI_ROOM_INTIMACY_COOLDOWN_POPUP,
                popup => popup.UpdateUI(m_CharacterIndex)
            );
            return;
        }

        Sfx.Click();
        UIToast.Say(m_State == kSTATE.InProgress ? RoomTexts.StillResting : RoomTexts.TouchesRemain, about: this);
    }

    protected override void OnFocus(bool hasFocus)
    {
        // The remaining time is worked out again from the end time on return, so the countdown
        // does not depend on frames that ran while the game was out of focus.
        if (hasFocus && m_CharacterSlot != null)
            UpdateTouchTime();
    }

    private void OnTouchCounted()
    {
        m_IsNetworking = false;
        EventManager.Instance.TouchCharacterEvent(m_RoomData.INDEX);
        // The reply can arrive after DisposeObject has cleared the slot. The touch is still
        // reported as an event, but there is no heroine left to animate.
        if (m_CharacterSlot == null)
            return;

        m_ParticleOfTouch.Show((int)GetHappyStep(false));
        UpdateIntimacy();
        Answer(isStupor: false);
    }

    private void OnTouchFailed()
    {
        m_IsNetworking = false;
        if (Touches.COUNT == 0)
            UIToast.Say(RoomTexts.NoTouchesLeft, about: this);
    }

    private void Answer(bool isStupor)
    {
        UpdateTalkBox(GetVoiceData(isStupor));
        m_CharacterSlot?.UpdatePose(true, (int)GetHappyStep(isStupor));
    }

    /// <summary>
    /// Counts the thresholds reached from the start of the list and stops at the first one above
    /// her intimacy, so TOUCH must be in ascending order. With thresholds 30 and 60, an intimacy of
    /// 45 gives 1, which is HAPPY_TWO.
    /// </summary>
    private kSTEP GetHappyStep(bool isStupor) =>
        isStupor ? kSTEP.STUPOR : (kSTEP)m_RoomData.TOUCH.TakeWhile(threshold => threshold.VALUE <= Intimacy).Count();

    private List<VoiceData> GetVoiceData(bool isStupor) =>
        GetHappyStep(isStupor) switch
        {
            kSTEP.HAPPY_TWO => m_RoomData.HAPPY_TWO,
            kSTEP.HAPPY_THREE => m_RoomData.HAPPY_THREE,
            kSTEP.STUPOR => m_RoomData.STUPOR,
            _ => m_RoomData.HAPPY_ONE,
        };

    private void UpdateIntimacy()
    {
        m_LabelOfIntimacy.Text = $"{Intimacy}";
        m_SpriteOfIntimacy.FillAmount =
            Intimacy / TableManager.Instance.GetFloatValue(Constants.kVALUE_INTIMACY_MAX_QTY);
        UpdateTouchTime();
    }

    private void UpdateTouchTime()
    {
        // Both times are in milliseconds: an end time 90,000 ahead of the network clock leaves 90
        // seconds.
        m_RemainTimeOfTouchEvent =
            (Touches.EDDT - NetworkManager.Instance.GetCurrentTime()) / TimeSpan.MillisecondsPerSecond;
        m_TouchTimeCountedTo = Clock.RealTime;
        UpdateTimeState(m_RemainTimeOfTouchEvent >= 0 ? kSTATE.InProgress : kSTATE.Prepare);
    }

    private void UpdateTimeState(kSTATE state)
    {
        m_State = state;
        m_RootOfTimer.Active = state == kSTATE.InProgress;
        m_RootOfCount.Active = state == kSTATE.Prepare;
        if (state == kSTATE.InProgress)
            UpdateRemainTouchTime();
        else
            m_LabelOfCount.Text =
                $"{Touches.COUNT} / {TableManager.Instance.GetValue(Constants.kVALUE_ROOM_TOUCH_MAX_TOUCH_COUNT)}";
    }

    private void CountDownTouchTime()
    {
        // Whole seconds of the steady clock, so that a stalled frame does not make the touch time run late.
        var seconds = Math.Floor(Clock.RealTime - m_TouchTimeCountedTo);
        if (m_State != kSTATE.InProgress || seconds < 1)
            return;

        // Moves on by the whole seconds taken, not to the present moment, so fractions are kept.
        // After 2.7 seconds, 2 are taken off and 0.7 counts towards the next step.
        m_TouchTimeCountedTo += seconds;
        m_RemainTimeOfTouchEvent -= seconds;
        UpdateRemainTouchTime();
    }

    private void UpdateRemainTouchTime()
    {
        // Zero still shows as 00:00, and the next second ends the rest. This method and
        // UpdateTimeState call each other, but Prepare takes the branch that does not come back
        // here.
        if (m_RemainTimeOfTouchEvent < 0)
            UpdateTimeState(kSTATE.Prepare);
        else
            m_LabelOfTimer.Text = $"{TimeSpan.FromSeconds(m_RemainTimeOfTouchEvent):mm\\:ss}";
    }
}
