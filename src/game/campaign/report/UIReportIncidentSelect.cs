/*
 * Runs one phase of the report in two views: a question whose pooled answer slots appear one after
 * another, and a closing that shows the right answer and leads on to the samples. Build must come
 * first, since both update methods fill the nodes it creates. UpdateIncidentSelect opens the
 * question; OnTouchAnswer records whether the touched answer was right and lets the report move
 * on; UpdateIncidentFinish opens the closing. The views share the description label and the
 * tweens, and UpdateActiveUI shows one view while it hides the other.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Asks which element caused the incident, and afterwards leads on to the samples.</summary>
public sealed class UIReportIncidentSelect : UIReportBasePhase
{
    /// <summary>
    /// Seconds between one answer and the next. The first shows at once and the fifth after about
    /// 0.8, still inside the one-second entrance set in Build; more answers or a longer interval
    /// need a longer entrance there.
    /// </summary>
    private const float kANSWER_INTERVAL = 0.2f;

    private readonly List<UIReportSelectSlot> m_ListOfReportSelectSlot = [];
    private Label m_LabelOfIncientSelectDESC = null!;
    private Grid m_GridOfIncidentSelect = null!;
    private Node m_RootOfIncidentSelectElement = null!;
    private Node m_RootOfIncidentSelectButton = null!;
    private Node m_RootOfIncidentSelectElementDeco = null!;
    private Node m_RootOfIncidentSelectButtonDeco = null!;
    private Sprite m_SpriteOfAnswer = null!;
    private Label m_LabelOfAnswer = null!;
    private Animator m_Animator = null!;

    public void UpdateIncidentSelect()
    {
        Show();
        UpdateActiveUI(true);
        UpdateDescText(Report.SELECT.STRING);
        UpdateAnswerSelect();
        PlayTween();
        TutorialManager.Instance.ProductionAnimation(m_Animator);
        // Cleared as the question opens; UIReportSampleResult sets it to true when it fills the
        // grade page.
        m_RootReport.IsReportOver = false;
    }

    /// <summary>
    /// The index is compared with SELECT.ANSWER, so it has to be the answer's INDEX and not its
    /// place in the grid. The outcome is stored before MoveToNext so that whatever the report opens
    /// next finds it set.
    /// </summary>
    public void OnTouchAnswer(int index)
    {
        m_RootReport.IsCollectAnswer = index == Report.SELECT.ANSWER;
        m_RootReport.MoveToNext();
    }

    public void UpdateIncidentFinish()
    {
        Show();
        UpdateActiveUI(false);
        UpdateDescText(ReportTexts.OnToSamples);
        // Picture and name both come from SELECT.ANSWER, not from the touched slot, so the player
        // sees the right cause even after a wrong choice.
        SpriteManager.Instance.UpdateReportSelectSprite(m_SpriteOfAnswer, Report.SELECT.ANSWER);
        m_LabelOfAnswer.Text = Wording.Of(Report.SELECT.ANSWER);
        PlayTween();
    }

    public override void Build(UIReport report)
    {
        var guide = Node.Child("Guide", 0, 300);
        m_RootOfIncidentSelectElementDeco = Pella(guide, "Pella_6", 280).At(190, 56).Node;
        m_RootOfIncidentSelectButtonDeco = Pella(guide, "Pella_5", 230).At(190, 4).Node;

        var board = Clipboard(Node, 400, 30);
        board.Name = "FieldNotes";
        board.Add<GuideClearance>();
        m_LabelOfIncientSelectDESC = board.Label("", TypeSize.Large, 560).Lines(6).At(0, -36);

        m_RootOfIncidentSelectElement = Node.Child("Answers");
        m_RootOfIncidentSelectElement.Add<GuideClearance>();
        board.Label(ReportTexts.Question, TypeSize.Title, 500).InBold().Colored(Palette.DeepLeaf).At(0, 124);
        m_RootOfIncidentSelectElement.Chip(ReportTexts.ChooseCause, Palette.Slate, 0, -226, TypeSize.Body);
        m_GridOfIncidentSelect = m_RootOfIncidentSelectElement.Grid(new Vector2(344, 152), 2, Pivot.Top).At(0, -352);

        // Left on, the grid would arrange itself again when only the first answer is in.
        m_GridOfIncidentSelect.Enabled = false;

        m_RootOfIncidentSelectButton = Node.Child("Closing");
        var answer = m_RootOfIncidentSelectButton.Plate(400, 180, Palette.Slate, 32).Named("Cause").At(0, -340).Node;
        answer.Add<GuideClearance>();
        answer.Label(ReportTexts.NextStep, TypeSize.Body, 360).Colored(Palette.Mint).At(0, 54);
        m_SpriteOfAnswer = answer.Icon("", 88, SpriteManager.kATLAS.Chapter).At(-76, -22);
        m_LabelOfAnswer = answer.Label("", TypeSize.Hero, 180).InBold().FromLeft().Colored(Palette.White).At(-12, -22);
        MainButton(m_RootOfIncidentSelectButton, ReportTexts.ChooseSamples, report.OnTouchSamplePrevButton);

        // Both last until the answers are all in, since a tutorial goes on as soon as either ends.
        const float entrance = 1;
        m_ListOfTweener.AddRange(board.SlidesIn(0, -60), board.FadesIn());
        // Index 0 is the board's slide only while nothing joins the list before the AddRange
        // above; a tween added earlier would get this length instead.
        m_ListOfTweener[0].Duration = entrance;
        m_Animator = Node.Add<Animator>()
            .Add(
                new Clip("Enter", entrance)
                    .Y(guide, (0.1f, 80), (0.6f, 300, Ease.Back))
                    .Alpha(guide, (0.2f, 0), (0.4f, 1))
            );
    }

    private void UpdateActiveUI(bool isSelect)
    {
        m_RootOfIncidentSelectElement.Active = m_RootOfIncidentSelectElementDeco.Active = isSelect;
        m_RootOfIncidentSelectButton.Active = m_RootOfIncidentSelectButtonDeco.Active = !isSelect;
    }

    private void UpdateDescText(Wording text) => m_LabelOfIncientSelectDESC.Text = text.Text;

    private void UpdateAnswerSelect()
    {
        // The slots of an earlier question go first, or the animation would show them among the
        // new ones.
        GameManager.Instance.DisposeObjectList(m_ListOfReportSelectSlot);
        foreach (var answer in Report.ANSWER_SELECT)
            m_ListOfReportSelectSlot
                .Added(PoolManager.Instance.Pop<UIReportSelectSlot>(m_GridOfIncidentSelect.Node)!)
                .UpdateUI(answer.INDEX, OnTouchAnswer);

        // The grid places only what is shown, so the answers are hidden after it has.
        m_GridOfIncidentSelect.Arrange();
        m_ListOfReportSelectSlot.ForEach(slot => slot.Hide());
        Run(PlaySelectSlotAnimation());
    }

    /// <summary>
    /// Walks the list itself, not a copy, and a List that changes during a foreach throws at the
    /// next step, so the slots must stay as they are while this runs.
    /// </summary>
    private IEnumerator PlaySelectSlotAnimation()
    {
        foreach (var slot in m_ListOfReportSelectSlot)
        {
            slot.Show();
            yield return Wait.Seconds(kANSWER_INTERVAL);
        }
    }
}
