/*
 * Plays the bonus as one routine, `PlayBonus`, started by `UpdateSampleBonusSelect` once the panel
 * is back in its opening state. For each heroine in turn it lights and waters her, moves a figure
 * and raises the gauge, then shows her intimacy; at the end it counts up the total and adds it to
 * the report's score. The timed steps go through `Progress`, which watches `isSkip`, so a skip
 * shortens the show but leaves out no result.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Waters each heroine's sprout in turn, and adds the player's intimacy with them all to the score.</summary>
public sealed partial class UIReportBonusResult : UIReportBasePhase
{
    private const int kCHAR_START_INDEX = (int)kCHARACTER.Char2;
    private const float kCHAR_LERP_DISCANCE = 10;
    private const float kSTARTTEXTSHOWTIME = 1.2f;
    private const float kCHARACTERLERPTIME = 0.75f;
    private const float kWATERINGTIME = 0.5f;
    private const float kSCORELERPTIME = 1;
    /// <summary>
    /// Seconds that the gauge takes for each heroine. It is indexed like `kFILL_MOUNT_GAUGE`, whose
    /// length sets the number of heroines, so the two must stay equally long.
    /// </summary>
    private static readonly float[] kGAUGELERPTIME = [0.6f, 0.9f, 0.9f, 0.9f];
    /// <summary>
    /// Where the gauge stands after each heroine: the middle of the first, second and third
    /// quarter, then full.
    /// </summary>
    private static readonly float[] kFILL_MOUNT_GAUGE = [0.125f, 0.375f, 0.625f, 1];

    /// <summary>
    /// The figures' resting places, read once at the first opening, before anything has moved.
    /// Reading them again after a bonus left halfway would keep a shifted figure as the rule.
    /// </summary>
    private Vector2[]? m_CharPos;
    private bool isSkip;

    public static IEnumerable<int> Heroines => Enumerable.Range(kCHAR_START_INDEX, kFILL_MOUNT_GAUGE.Length);

    public void UpdateSampleBonusSelect()
    {
        Show();
        isSkip = false;
        UpdateStartBonus();
        m_RootOfCardResultButton.Active = m_RootOfSkipButton.Active = m_RootOfWateringCan.Active = false;
        m_LabelOfBonusScore.Node.Parent!.Active = m_SpriteOfIntimacyGuage.Node.Active = false;
        m_SpriteOfIntimacyGuage.FillAmount = 0;

        // An array rather than a list of vectors, whose generic code would be compiled on the frame thread at its first call.
        if (m_CharPos == null)
        {
            m_CharPos = new Vector2[m_ListOfCharacter.Count];
            for (var i = 0; i < m_CharPos.Length; i++)
                m_CharPos[i] = m_ListOfCharacter[i].Position;
        }
        for (var i = 0; i < m_ListOfCharacter.Count; i++)
        {
            m_ListOfCharacter[i].Position = m_CharPos[i];
            m_ListOfBlackBG[i].Node.Active = true;
            m_RootOfSprout[i].Active = m_ListOfCharacterIntimacy[i].Node.Active = false;
        }

        Run(PlayBonus(m_CharPos));
    }

    /// <summary>
    /// Only sets a flag: a running `Progress` ends at its next frame, but a `Wait.Seconds` already
    /// begun is not cut short.
    /// </summary>
    public void OnTouchSkip() => isSkip = true;

    public override void PreparePictures()
    {
        base.PreparePictures();

        // The title opens the panel, whose sprite is given it only then.
        SpriteManager.Instance.PrepareBonusTitle();
    }

    private void UpdateStartBonus()
    {
        Sfx.Play(kSFX.CHECK_TIME);
        SpriteManager.Instance.UpdateBonusTitle(m_SpriteOfStartBonus);
        m_RootOfStartBonus.Active = true;
    }

    private IEnumerator PlayBonus(Vector2[] rest)
    {
        yield return Wait.Seconds(kSTARTTEXTSHOWTIME);
        (m_RootOfStartBonus.Active, m_RootOfSkipButton.Active) = (false, true);
        for (var i = 0; i < m_ListOfCharacter.Count; i++)
        {
            yield return CharacterBonus(i, rest);
            yield return Watering(i);
            // When skipping, nothing else in the pass asks for a wait, so this frame keeps the
            // heroines appearing one after another.
            yield return null;
        }

        m_RootOfSkipButton.Active = m_RootOfWateringCan.Active = false;
        yield return ResetCharacterPos(rest);
        yield return LerpScore(0, m_RootReport.CalculateIntimacy(), kSCORELERPTIME);
        m_RootReport.AddIntimacyBonus(isHideObj: true);
        yield return Wait.Seconds(1);

        m_RootOfCardResultButton.Active = true;
        // Lets the tutorial go on, which the report's buttons had put on hold; by now the button
        // it may point at is active.
        TutorialManager.Instance.IsProduction = isSkip = false;
    }

    private IEnumerator CharacterBonus(int i, Vector2[] rest)
    {
        m_ListOfBlackBG[i].Node.Active = false;
        if (!isSkip)
        {
            m_RootOfWateringCan.Active = false;
            m_RootOfWateringCan.Position = m_ListOfCharacter[i].Position;
            m_RootOfWateringCan.Active = true;
            Sfx.Play(kSFX.RESEARCH_WATERING);
        }

        // Runs beside the movement instead of being waited for. Its 0.9 seconds at most fit within
        // the step and the watering, about 1.06 together, so the next gauge starts from a finished
        // one.
        Run(LerpGuage(i));

        // The first steps forward; after that, the one before makes room.
        var (mover, step) = i == 0 ? (0, kCHAR_LERP_DISCANCE) : (i - 1, -kCHAR_LERP_DISCANCE);
        // For i = 0, figure 0 goes 10 to the right of its rest; for i = 1 the same figure goes 10
        // to the left of it, for i = 2 figure 1 does, and for i = 3 figure 2.
        yield return Move((m_ListOfCharacter[mover], rest[mover] + new Vector2(step, 0)));
    }

    private IEnumerator Watering(int i)
    {
        m_RootOfSprout[i].Active = m_ListOfCharacterIntimacy[i].Node.Active = true;
        m_ListOfCharacterIntimacy[i].Text = $"{DataManager.Instance.GetUserIntimacyState(i + kCHAR_START_INDEX)}";
        if (isSkip)
            yield break;

        Sfx.Play(kSFX.RESEARCH_SPROUT);
        yield return Wait.Seconds(kWATERINGTIME);
    }

    private IEnumerator ResetCharacterPos(Vector2[] rest) => Move([.. m_ListOfCharacter.Zip(rest)]);

    /// <summary>
    /// Each frame starts from where the figure now is, so it slows as it nears the target. With
    /// 0.75 as both duration and limit, the loop ends after 0.75 × 0.75, about 0.56 seconds, and
    /// the closing `apply(1)` sets the exact place.
    /// </summary>
    private IEnumerator Move(params (Node Figure, Vector2 Target)[] moves) =>
        Progress(
            kCHARACTERLERPTIME,
            until: kCHARACTERLERPTIME,
            t =>
            {
                foreach (var (figure, target) in moves)
                    figure.Position = Vector2.Lerp(figure.Position, target, t);
            }
        );

    private IEnumerator LerpScore(int start, int end, float time)
    {
        Sfx.Play(kSFX.RESEARCH_POINT);
        m_LabelOfBonusScore.Node.Parent!.Active = true;
        // The cast drops fractions, so a total of 50 reads 49 until the very end. This changes the
        // label alone; `AddIntimacyBonus` does the scoring.
        return Progress(time, until: time, t => m_LabelOfBonusScore.Text = $"{(int)float.Lerp(start, end, t)}");
    }

    private IEnumerator LerpGuage(int i)
    {
        var gauge = m_SpriteOfIntimacyGuage;
        var from = gauge.FillAmount;
        gauge.Node.Active = true;
        return Progress(kGAUGELERPTIME[i], until: 1, t => gauge.FillAmount = float.Lerp(from, kFILL_MOUNT_GAUGE[i], t));
    }

    /// <summary>Counts up to a limit, by one in so many seconds; it jumps to the end once the player skips.</summary>
    private IEnumerator Progress(float seconds, float until, Action<float> apply)
    {
        for (var t = 0f; t < until && !isSkip; )
        {
            t += Clock.Delta / seconds;
            apply(MathF.Min(t, 1));
            yield return null;
        }

        // Runs after a skip as well as after a full count, so every animation lands on its end
        // value even if its limit lies below 1.
        apply(1);
    }
}
