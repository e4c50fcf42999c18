/*
 * Plays one side's round as a chain of states. UpdateNextRoundUI stores the result and the total
 * score, resets the figure and enters Coming, whose coroutine counts up the score and then moves
 * on to Result. Two seconds later End clears the figure and reports to UIPVPBattle. GameStart is a
 * separate way in, which only waits half a second with the figure hidden and then reports in the
 * same way.
 */
using System.Collections;
using kRESULT = Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;

namespace Quillmoor.Game;

/// <summary>The small figure that plays a card's round: she runs in, counts up her score and shows the result.</summary>
public sealed partial class UIPVPSDCharacter : SObject
{
    private const string kNAME_DAMGE_UP_ANIMATION = "DamageUp";
    private const string kNAME_ROLL_ANIMATION = "Roll";
    private const string kNAME_WIN_ANIMATION = "Win";
    private const string kNAME_LOSE_ANIMATION = "Lose";
    private const string kNAME_DRAW_ANIMATION = "Draw";

    private Node m_RootOfShadow = null!;
    private Node m_RootOfCharacter = null!;
    private Image m_TextureOfCharacter = null!;
    private Image m_TextureOfShadow = null!;
    private Animator m_Animator = null!;
    private Label m_LabelOfScore = null!;
    private Node m_RootOfWin = null!;
    private Node m_RootOfDraw = null!;
    private Node m_RootOfLose = null!;
    private Animator m_FontAnimator = null!;
    private kRESULT m_ResultType;
    private int m_SumAttractive;
    /// <summary>
    /// Raised by ReportEnd and lowered only by UpdateNextRoundUI, so it is also true after the
    /// opening wait.
    /// </summary>
    private bool m_IsEndDirection;

    public enum kSTATE
    {
        GameStart = 0,
        Coming = 1,
        Result = 2,
        End = 3,
    }

    public bool IsEndDirection => m_IsEndDirection;

    /// <summary>
    /// Serves both as the first setup and as the reset around each round. None matches none of the
    /// three marks, so all of them are hidden.
    /// </summary>
    public void Init()
    {
        m_LabelOfScore.Text = "";
        ShowResult(kRESULT.None);
        ShowFigure(false);
    }

    public void UpdateNextRoundUI(int character, int pose, kRESULT result, int favor, int bonus)
    {
        (m_IsEndDirection, m_ResultType, m_SumAttractive) = (false, result, favor + bonus);
        SpriteManager.Instance.UpdatePVPSDCharacter(m_TextureOfCharacter, m_TextureOfShadow, character, pose);
        // Has to come before Coming, which shows the figure that this hides.
        Init();
        UpdateState(kSTATE.Coming);
    }

    public void UpdateState(kSTATE state)
    {
        switch (state)
        {
            case kSTATE.GameStart:
                ShowFigure(false);
                After(0.5f, OnClearStartGame);
                break;
            case kSTATE.Coming:
                ShowFigure(true);
                m_Animator.SetTrigger(kNAME_ROLL_ANIMATION);
                Run(StartUpScore(m_SumAttractive));
                break;
            case kSTATE.Result:
                UpdateResultText();
                After(2, OnClearResult);
                break;
            case kSTATE.End:
                // The reset comes before the report, so that a listener that starts the next round
                // at once does not have it wiped.
                Init();
                ReportEnd();
                break;
        }
    }

    public void OnStartGame() => UpdateState(kSTATE.GameStart);

    public void OnClearStartGame() => ReportEnd();

    public void OnClearComing() => UpdateState(kSTATE.Result);

    public void OnClearResult() => UpdateState(kSTATE.End);

    public override void DisposeObject() => PoolManager.Instance.Push<UIPVPSDCharacter>(this);

    private IEnumerator StartUpScore(int score)
    {
        m_FontAnimator.SetTrigger(kNAME_DAMGE_UP_ANIMATION);
        // With a score of 300, t at 0.25 gives an alpha of 0.5 and "+150"; from 0.5 on, the
        // minimum holds the alpha at 1 and the text at "+300". The text reads the alpha back as
        // its progress, so the alpha has to be set first.
        yield return Phase.Over(
            1,
            t =>
            {
                // The count and the fade take the first half.
                m_LabelOfScore.Alpha = MathF.Min(2 * t, 1);
                m_LabelOfScore.Text = $"+{(int)(score * m_LabelOfScore.Alpha)}";
            }
        );
        // Holds the full score until the roll clip has played out, as 1 + 1.25 makes its 2.25.
        yield return YieldManager.Instance.GetYield(1.25f);
        OnClearComing();
    }

    private void UpdateResultText()
    {
        ShowResult(m_ResultType);
        // A result without a clip gives null, and the animator is then left alone.
        var trigger = m_ResultType switch
        {
            kRESULT.Victory => kNAME_WIN_ANIMATION,
            kRESULT.Draw => kNAME_DRAW_ANIMATION,
            kRESULT.Defeat => kNAME_LOSE_ANIMATION,
            _ => null,
        };
        if (trigger != null)
            m_Animator.SetTrigger(trigger);
    }

    private void ReportEnd()
    {
        // Set before the notification, so that a listener reading IsEndDirection while it handles
        // the call finds it true.
        m_IsEndDirection = true;
        GameManager.Instance.Notify<UIPVPBattle>(UIPVPBattle.kNOTIFY.EndUserDirection);
    }

    // Each mark's tweens start over when it is shown.
    private void ShowResult(kRESULT result) =>
        (m_RootOfWin.Active, m_RootOfDraw.Active, m_RootOfLose.Active) = (
            result == kRESULT.Victory,
            result == kRESULT.Draw,
            result == kRESULT.Defeat
        );

    private void ShowFigure(bool isShown) => m_RootOfShadow.Active = m_RootOfCharacter.Active = isShown;
}
