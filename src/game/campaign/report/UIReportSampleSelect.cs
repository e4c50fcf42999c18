/*
 * Opens the card picker, hands the report in and then plays the scoring card by card.
 * CardSelectTouchEvent checks the pick, ClearStage works out the final score and sends it, and
 * StartCardProduction runs CardProduction for each sample before the report moves on. The score is
 * thus settled before the animation starts, which only retells it. The favor kept in m_TempScore
 * links the two, and m_CurCardData tells the helpers which card is on stage.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Has the player pick the samples, hands the report in, and then scores each card in turn.</summary>
public sealed partial class UIReportSampleSelect : UIReportBasePhase
{
    private const string kPLAY = "Play";
    private const string kOUT = "Out";
    private const string kIS_ELEMENT = "IsElement";
    /// <summary>
    /// Fast enough to finish a clip within a frame: the 0.9 seconds of the element clip pass in
    /// 0.00009.
    /// </summary>
    private const float kSKIP_SPEED = 10000;

    /// <summary>Each sample's favor when it was handed in; the reply may raise its level before it is shown.</summary>
    private readonly Dictionary<int, int> m_TempScore = [];
    private ReportSelectData m_SelectData = new();
    private CardData m_CurCardData = new();
    /// <summary>
    /// Cleared at the start of each card and set by UpdatePella; CardProduction goes no further
    /// until it is true.
    /// </summary>
    private bool m_IsElementAnimOver;
    private bool m_IsSkip_1;
    private bool m_IsSkip_2;

    private int CurrentElement => (int)m_CurCardData.PROPERTIES;

    public List<UIBaseCardSlot> GetDuplicationCardList() => m_CardSelect.ListOfDuplicationCardSlot;

    public void UpdateSampleCardSelect()
    {
        (m_RootOfCardSelect.Active, m_RootOfCardAnimation.Active) = (true, false);
        Show();
        ResetSkip();
        m_SelectData = Report.SELECT;
        m_CardSelect.UpdateSampleCardSelect<UISampleCardSlot>(m_RootReport.cardSelectPaddingY, _ => PreparePicked());
        m_CardSelect.UpdateCardSelectScore();

        m_SpriteOfBigElement.Node.Active = false;
        SpriteManager.Instance.UpdateReportSelectSprite(m_SpriteOfElementType, m_SelectData.ANSWER);
        m_LabelOfHint.Text = Wording.Of(
            ReportTexts.MatchingHint,
            Wording.Of(m_SelectData.ANSWER),
            m_SelectData.ELEMENT_QTY
        );
        PlayProduction();
    }

    public override void PreparePictures()
    {
        base.PreparePictures();

        // The scoring is hidden while the samples are picked, and then fills in each card's frame and element.
        m_RootOfCardAnimation.PreparePictures();
        SpriteManager.Instance.PrepareReportScoring();
    }

    public void CardSelectTouchEvent()
    {
        // An empty pick is turned down only while the picker has samples to offer. With none, the
        // report is handed in without samples, and the scoring goes straight on to MoveToNext.
        if (GetDuplicationCardList().Count == 0 && m_CardSelect.ListOfSampleCardSlot.Count > 0)
        {
            TutorialManager.Instance.IsProduction = false;
            UIToast.Say(ReportTexts.PickOneAtLeast, about: this);
            return;
        }

        // Has to come before the animation: it fills m_TempScore, and CalculateDamage throws on a
        // card that has no entry there.
        ClearStage();
        PlayCardAnimation();
    }

    /// <summary>The first touch hurries the card's animations, and the second ends its pauses too.</summary>
    public void OnTouchSkipProduction()
    {
        // The tuple's right side is read before anything is assigned, so m_IsSkip_2 gets the old
        // value of m_IsSkip_1: the first touch gives true and false, the second true and true.
        SetSpeed(kSKIP_SPEED);
        (m_IsSkip_1, m_IsSkip_2) = (true, m_IsSkip_1);
    }

    public void UpdateElement()
    {
        // On a miss the small icon keeps the grey that CalculateDamage gave it.
        if (Matches(m_CurCardData))
            SpriteManager.Instance.UpdateElement(m_SpriteOfSmallElement, CurrentElement);
    }

    public void UpdatePella() => m_IsElementAnimOver = true;

    private bool Matches(CardData card) => (int)card.PROPERTIES == m_SelectData.ANSWER;

    private int CalculateElement(int favor) => ReportScore.ElementBonus(m_SelectData.ELEMENT_QTY, favor);

    private int CheckGrade(int score) => ReportScore.Stars(Report.GRADE, score);

    /// <summary>
    /// Besides returning the card's points, this records its favor under the card's index.
    /// CalculateDamage reads it back by the INDEX of the card data, so the two must name the same
    /// card.
    /// </summary>
    private int GetCalculateScore(UIBaseCardSlot slot)
    {
        var favor = m_TempScore[slot.GetIndex()] = slot.GetFavor();
        return favor + (Matches(slot.GetData()) ? CalculateElement(favor) : 0);
    }

    private void ClearStage()
    {
        m_TempScore.Clear();
        var samples = GetDuplicationCardList();
        // Starts from the score so far, before any sample is in it. CalculateDamage adds each
        // sample to the report's score later, so running this after the scoring would count them
        // twice.
        var points = m_RootReport.ScoreOfTotal + m_RootReport.CalculateIntimacy();
        foreach (var sample in samples)
            points += GetCalculateScore(sample);

        var score = ReportScore.Final(points, m_RootReport.CalculateResearch());
        // Gathered by hand: the framework's ConvertAll is compiled on the frame thread at its first call.
        var cards = new List<UserCardData>(samples.Count);
        foreach (var sample in samples)
            cards.Add(sample.GetUserCardData());

        m_RootReport.HandIn(score, CheckGrade(score), cards);
    }

    private void PlayProduction()
    {
        RestartTweens();
        m_AnimatorOfProduction.SetTrigger(kPLAY);
        TutorialManager.Instance.RroductionAnimAndTween(m_AnimatorOfProduction, m_ListOfTweener);
    }

    private void PlayCardAnimation()
    {
        m_RootOfCardSelect.Active = false;
        Run(StartCardProduction());
    }

    private IEnumerator StartCardProduction()
    {
        var slots = GetDuplicationCardList();
        PreparePicked();
        foreach (var slot in slots)
        {
            m_RootOfCardAnimation.Active = true;
            yield return CardProduction(slot);

            // Nothing here triggers the entrance clips, so the view is switched off and, a frame
            // later, on again for the next card. Resetting the skip in between keeps a touch from
            // hurrying the cards that follow.
            m_RootOfCardAnimation.Active = m_ParticleOfElement.Node.Parent!.Active = false;
            ResetSkip();
            yield return null;
        }

        m_RootReport.MoveToNext();
    }

    private IEnumerator CardProduction(UIBaseCardSlot slot)
    {
        (m_IsElementAnimOver, m_CurCardData) = (false, slot.GetData());
        var pella = Matches(m_CurCardData) ? m_AnimatorOfPellaSuccess : m_AnimatorOfPellaFailin;
        m_TextureOfCard.Picture = PictureOf(slot);
        SpriteManager.Instance.UpdateCardFrame(m_SpriteOfCardFrame, m_CurCardData.GRADE, isBig: true);
        m_LabelOfTalk.Text = Wording.Of(m_CurCardData.INDEX_DESC);
        m_AnimatorOfPellaSuccess.Node.Active = m_AnimatorOfPellaFailin.Node.Active = false;
        m_ParticleOfElement.Node.Parent!.Active = false;
        yield return null;

        Run(ColorChange());
        CalculateDamage();
        // Waits for the animation's end and not for a set time, so a raised animator speed
        // shortens this step too.
        yield return Wait.Until(() => m_IsElementAnimOver);

        PellaProduction(pella);
        yield return Hold();

        // The three leave together, and the Hold below is all the time they get before the view is
        // hidden. A waitTimeCardProduction much shorter than kLEAVE_TIME would cut them off.
        foreach (var animator in (Animator[])[m_AnimatorOfCard, m_AnimatorOfBottom, pella])
            animator.SetTrigger(kOUT);

        yield return Hold();
    }

    // The scoring opens with the first sample's picture in the frame that hands them in: each picked sample's picture is
    // decoded as it is picked.
    private void PreparePicked()
    {
        foreach (var slot in GetDuplicationCardList())
            PictureOf(slot)?.Prepare();
    }

    /// <summary>
    /// Used both to prepare and to show a picture, so the one decoded ahead is the one that
    /// appears. It may be null, which PreparePicked skips.
    /// </summary>
    private static Picture? PictureOf(UIBaseCardSlot slot)
    {
        var pictures = slot.GetData().CARD_NAME;
        var isActivated = slot.GetUserCardData().DISPLAY == UserCardData.kDISPLAY_STATE.ACTIVATION;
        return SpriteManager.Instance.GetCardTexture(isActivated ? pictures.AFTER : pictures.BEFORE);
    }

    /// <summary>
    /// Counts time multiplied by speedCardProduction: a wait of 2 at speed 4 lasts about half a
    /// second. The second skip is checked before each frame and stays set until ResetSkip, so it
    /// ends the current hold and passes over the card's next one.
    /// </summary>
    private IEnumerator Hold()
    {
        for (var t = 0f; t < m_RootReport.waitTimeCardProduction && !m_IsSkip_2; )
        {
            t += Clock.Delta * m_RootReport.speedCardProduction;
            yield return null;
        }
    }

    /// <summary>
    /// Fades the card's picture in and fills the talk background with the same t. It lasts 1 /
    /// speed, half a second at speed 2, so the speed must not be 0. CardProduction starts it
    /// without waiting for it.
    /// </summary>
    private IEnumerator ColorChange() =>
        Phase.Over(1 / m_RootReport.speedCardProduction, t => m_TextureOfCard.Alpha = m_SpriteOfTalkBG.FillAmount = t);

    /// <summary>
    /// Repeats the sum of GetCalculateScore, favor plus the bonus for a match, but takes the favor
    /// from m_TempScore, so the points on screen add up to what was handed in.
    /// </summary>
    private void CalculateDamage()
    {
        var (favor, isMatch) = (m_TempScore[m_CurCardData.INDEX], Matches(m_CurCardData));
        var bonus = isMatch ? CalculateElement(favor) : 0;
        m_RootOfElementBonus.Active = isMatch;
        m_AnimatorOfElementIcon.SetFlag(kIS_ELEMENT, isMatch);
        SpriteManager.Instance.UpdateElement(m_SpriteOfBigElement, CurrentElement);
        SpriteManager.Instance.UpdateElement(m_SpriteOfSmallElement, CurrentElement, isGray: true);
        m_LabelOfElementBonus.Text = $"{bonus}";
        m_LabelOfDamage.Text = Wording.Of(ReportTexts.Favor, favor);
        m_RootReport.AddScore(favor + bonus, isHideObj: true);
    }

    private void PellaProduction(Animator pella)
    {
        m_ParticleOfElement.Material = ResourceManager.Instance.LoadBundle<ParticleMaterial>(
            kBUNDLE.Materials,
            $"Materials/Element{SpriteManager.ElementSuffix(CurrentElement)}",
            ".mat"
        );
        // Switched on only after the material is set, so the shower starts in this card's element;
        // on a miss it stays off.
        m_ParticleOfElement.Node.Parent!.Active = Matches(m_CurCardData);
        pella.Node.Active = true;
    }

    private void ResetSkip()
    {
        SetSpeed(1);
        m_IsSkip_1 = m_IsSkip_2 = false;
    }

    /// <summary>
    /// The reactions' animators are left out and keep their own speed, and the holds between the
    /// steps do not depend on it either.
    /// </summary>
    private void SetSpeed(float speed) =>
        m_AnimatorOfCard.Speed = m_AnimatorOfBottom.Speed = m_AnimatorOfElementIcon.Speed = speed;
}
