/*
 * Plays a list of tutorial steps over the game's screens, one at a time. InitTutorial must follow
 * Initialization; it loads the steps and raises m_IsMoveNext, which OnFixedUpdate takes down to
 * run MoveNext. That routine hides the overlay, waits until loading, saving and productions are
 * over, and lets UpdateUI show the step or produce its reward. A touch goes to OnTouch, which
 * raises m_CurrentCount, returns the lifted controls and sets the flag again after a short delay.
 * Past the last step, Finish runs the end callback and pops the layer.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The overlay that plays the steps of one tutorial phase: Pella, her words, an arrow and lifted controls.</summary>
public sealed partial class UITutorial : SLayer
{
    private const float kSTEP_DELAY = 0.1f;
    /// <summary>
    /// Only poses 4 to 7 are asked for: a POSE of 2 gives Pella_4 and 9 gives Pella_7.
    /// </summary>
    private const int kFIRST_POSE = 4;
    private const int kLAST_POSE = 7;

    /// <summary>
    /// In the order lifted: the arrow points at the first, and they are put back in reverse.
    /// </summary>
    private readonly List<LiftedTarget> m_ListOfTargetObject = [];
    /// <summary>
    /// Holds only pictures that this overlay itself switched off, so that giving them back does not
    /// show one that was off before.
    /// </summary>
    private readonly List<Widget> m_ListOfStandIn = [];
    private Node m_RootOfTutorial = null!;
    private Node m_RootOfTouchIgnore = null!;
    private Node m_RootOfPella = null!;
    private Image m_TextureOfPella = null!;
    private Node m_RootOfSpeech = null!;
    private Label m_LabelOfSpeech = null!;
    private Node m_RootOfTail = null!;
    private Node m_RootOfTouchHint = null!;
    private Node m_RootOfBlackBG = null!;
    private Node m_RootOfLobbyButton = null!;
    private Node m_RootOfButton = null!;
    private List<TutorialData> m_ListOfTutorialData = [];
    private int m_CurrentCount;
    private UITutorialIcon m_IconArrow = null!;
    private Action? m_EndCallback;
    private bool m_IsFinish;
    private TutorialData.kTYPE m_Type;
    private bool m_IsEvent;
    /// <summary>
    /// Set from a touch until OnFixedUpdate starts the next step; a second tap in between is
    /// dropped, so the count cannot jump from 2 to 4.
    /// </summary>
    private bool m_IsTouch;
    private bool m_IsMoveNext;

    public enum kNOTIFY
    {
        Touch = 0,
        UpdateIgnore = 1,
    }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        m_IconArrow = PoolManager.Instance.Take<UITutorialIcon>(Constants.kPREFAB_UI_TUTORIAL_ICON, Node);
        HideTutorial();
    }

    public void InitTutorial(TutorialData.kTYPE type, Action? endCallback)
    {
        m_EndCallback = endCallback;
        if (type == TutorialData.kTYPE.None)
        {
            Finish();
        }
        else if (DataManager.Instance.ServerData.IsReviewBuild)
        {
            // No step is played here: the point is saved, with Finish as the callback.
            Tutorial.SavePoint(type, Finish);
        }
        else
        {
            m_ListOfTutorialData = TableManager.Instance.GetTutorialData(type);
            (m_Type, m_CurrentCount, m_IsMoveNext) = (type, 0, true);
        }
    }

    public override void Notify(Enum value)
    {
        // The refresh below counts m_IsTouch too, so that it does not let touches through between
        // two steps.
        if (value.Parse<kNOTIFY>() == kNOTIFY.Touch)
            OnTouch();
        else
            m_RootOfTouchIgnore.Active = Tutorial.IsTouchIgnore || m_IsTouch;
    }

    public override void OnEscapeEvent()
    {
        if (!m_IsFinish)
        {
            UIToast.Say(TutorialTexts.NoWayBack);
            return;
        }

        Callback.RunOnce(ref m_EndCallback);
        GameManager.Instance.Pop(this);
    }

    public override void DisposeObject()
    {
        m_IconArrow.DisposeObject();
        (m_EndCallback, m_Type) = (null, TutorialData.kTYPE.None);
        StopRoutines();
        // Lifted controls and hidden pictures belong to other screens, so they go back before the
        // overlay is gone.
        DisposeTarget();
        StandInsStepAside(false);
    }

    public void OnTouchDefault()
    {
        if (!m_IsEvent)
        {
            OnTouch();
            return;
        }

        Sfx.Click();
        UIToast.Say(m_RootOfLobbyButton.Active ? TutorialTexts.TouchLobbyButton : TutorialTexts.TouchTheTarget);
    }

    protected override void OnFixedUpdate()
    {
        if (!m_IsMoveNext)
            return;

        m_IsMoveNext = m_IsTouch = false;
        Run(MoveNext());
    }

    private void OnTouch()
    {
        if (m_IsTouch)
            return;

        Sfx.Click();
        m_IsTouch = true;
        m_CurrentCount++;
        DisposeTarget();
        m_RootOfTouchIgnore.Active = true;
        After(kSTEP_DELAY, () => m_IsMoveNext = true);
    }

    private IEnumerator MoveNext()
    {
        HideTutorial();
        while (IsWaiting())
        {
            // During a production the screen below may need the player, as a story or a draw does.
            m_RootOfTouchIgnore.Active = Tutorial.IsTouchIgnore || !Tutorial.IsProduction;
            yield return null;
        }

        UpdateUI();
    }

    private static bool IsWaiting() =>
        LoadingManager.Instance.GetLoadingActive()
        || Tutorial.IsProduction
        || Tutorial.IsSaving
        || PopupAnimationManager.Instance.IsPlayPopupAnimation()
        || LoadingManager.Instance.GetNetworkProgressActive()
        || LoadingManager.Instance.EndNetworkAccess();

    private void HideTutorial()
    {
        m_RootOfTutorial.Active = m_RootOfButton.Active = false;
        m_IconArrow.Hide();
        StandInsStepAside(false);
    }

    /// <summary>One Pella at a time: the screen's pictures of her give way to the one who speaks.</summary>
    private void StandInsStepAside(bool aside)
    {
        // Restoring comes first even when hiding, so a second call with true starts from an empty
        // list and loses no picture.
        foreach (var picture in m_ListOfStandIn)
            if (!picture.IsDestroyed)
                picture.Enabled = true;
        m_ListOfStandIn.Clear();
        if (!aside)
            return;
        foreach (var standIn in Node.Stage.Root.GetBelow<GuideStandIn>())
        foreach (var picture in standIn.Node.GetBelow<Widget>().Where(picture => picture.Enabled))
        {
            picture.Enabled = false;
            m_ListOfStandIn.Add(picture);
        }
    }

    private void UpdateUI()
    {
        if (m_CurrentCount >= m_ListOfTutorialData.Count)
        {
            Finish();
            return;
        }

        var step = m_ListOfTutorialData[m_CurrentCount];
        // A reward step shows nothing of its own: when ProduceReward returns true, the overlay
        // stays hidden and the count stays put until OnTouch runs.
        if (!TableManager.Instance.IsTutorialRewardData(step))
        {
            ShowStep(step);
        }
        else if (!Tutorial.ProduceReward())
        {
            // With no reward produced, the step is passed over at once; at the last of 3 steps the
            // count goes from 2 to 3 and the next call finishes.
            m_CurrentCount++;
            UpdateUI();
            return;
        }

        m_RootOfTouchIgnore.Active = Tutorial.IsTouchIgnore;
    }

    private void ShowStep(TutorialData step)
    {
        var guide = step.CHARACTER;
        // A row at (0, 0) means no Pella; one zero alone, as in (0, 120), still shows her.
        m_RootOfPella.Active = guide.POS_X != 0 || guide.POS_Y != 0;
        if (m_RootOfPella.Active)
        {
            m_PellaHome = new Vector2(guide.POS_X, guide.POS_Y) - GameManager.Instance.FixPixel;
            m_TextureOfPella.Showing(kBUNDLE.UICharacter, $"Pella_{Math.Clamp(guide.POSE, kFIRST_POSE, kLAST_POSE)}");
        }

        m_RootOfSpeech.Active = step.INDEX != 0;
        if (m_RootOfSpeech.Active)
            m_LabelOfSpeech.Text = Wording.Of(step.INDEX);

        // Starts as an event step if the row has the lobby button; Lift can only add to that.
        m_IsEvent = m_RootOfLobbyButton.Active = step.LOBBY_BUTTON;
        m_IconArrow.UpdateUI(step.ARROW);
        // Both sides of the Zip drop targets at (0, 0); the filters must stay alike, or points
        // would pair with the wrong IS_EVENT.
        foreach (
            var (point, target) in TargetPoints(step).Zip(step.TARGET.Where(target => target.X != 0 || target.Y != 0))
        )
            Lift(point, target.IS_EVENT);

        m_RootOfButton.Active = m_Type == TutorialData.kTYPE.Report && m_CurrentCount == 0 && !Tutorial.IsTutorialSkip;

        // Last, so that Pella and her balloon can keep off the arrow, the lifted controls and the buttons.
        m_RootOfTouchHint.Active = !m_IsEvent && !m_RootOfButton.Active;
        PlaceArrow();
        PlaceGuide();
        StandInsStepAside(m_RootOfPella.Active);

        // The flag works in reverse: BLACK_BG true leaves the dimming off.
        m_RootOfBlackBG.Active = !step.BLACK_BG;
        m_RootOfTutorial.Active = true;
    }

    // A step whose target is not there must still be passable, so only a lifted one makes it an event step.
    private void Lift(Vector2 point, bool isEvent)
    {
        if (LiftedTarget.Lift(point, Node, isEvent ? OnTouch : null) is not { } lifted)
        {
            Log.Missing($"tutorial target at {point} in step {m_CurrentCount} of {m_Type}");
            return;
        }

        m_IsEvent |= isEvent;
        m_ListOfTargetObject.Add(lifted);
    }

    private void DisposeTarget()
    {
        // Last first, so that siblings find the places they left.
        foreach (var target in Enumerable.Reverse(m_ListOfTargetObject))
            target.PutBack();

        m_ListOfTargetObject.Clear();
        m_IsEvent = false;
    }

    private void Finish()
    {
        // Must be set first, or OnEscapeEvent would answer with its toast and leave the overlay
        // open.
        m_IsFinish = true;
        OnEscapeEvent();
    }
}
