/*
 * Draws the report's score as a filling bar with a number, glow and sparkles, and lights a star
 * for each grade the score reaches. Build makes the parts, InitState must then set the scale and
 * place the stars, and GetScore adds one count-up at a time. Count-ups wait in a queue:
 * m_CurrentRoutine marks the one running, and a finished one clears that field and starts the
 * next. Hide throws away whatever is waiting, running or still in flight.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The report's running score on a bar, with a star at each grade; additions count up one after another.</summary>
public sealed class UIReportScoreGuage : SObject
{
    /// <summary>
    /// A share of the bar's width, added to a star's place: on a bar 460 wide it moves the star 2.3
    /// units to the right.
    /// </summary>
    private const float kSTAR_POS_PADDING = 0.005f;

    private readonly List<UIReportScorePoint> m_ListOfPoint = [];
    private readonly List<UIReportStarParticle> m_ListOfStarParticle = [];
    private readonly Queue<IEnumerator> m_QueueOfAnimation = [];
    private Label m_LabelOfScore = null!;
    private Sprite m_SpriteOfFilled = null!;
    private Node m_TransOfStarPoint = null!;
    private Node m_TransOfLightDeco = null!;
    private Node m_TransOfStarStart = null!;
    private Node m_RootOfGuageFX = null!;
    /// <summary>
    /// At least 1 once InitState has run, as Draw and the placing of stars divide by it.
    /// </summary>
    private int m_MaxScore;
    /// <summary>
    /// Doubles as the index in m_ListOfPoint of the next star to reach, which needs the grades to
    /// come in rising order.
    /// </summary>
    private int m_StarCount;
    /// <summary>
    /// Not null while a count-up runs; CheckAndPlay starts nothing until it is null again.
    /// </summary>
    private Routine? m_CurrentRoutine;
    private Vector2 kPOS_GUAGE;
    private float kGUAGE_WIDTH;

    public static UIReportScoreGuage Build(Node node)
    {
        var gauge = node.Add<UIReportScoreGuage>();
        node.FadesIn();
        node.Plate(Theme.ContentWidth, 104, Palette.Paper).Raised();
        node.Label(ReportTexts.Score, TypeSize.Small, 130).Colored(Palette.Muted).At(-256, 26);
        gauge.m_LabelOfScore = node.Label("", TypeSize.Title, 140).InBold().At(-256, -14);
        gauge.m_SpriteOfFilled = node.SpriteGauge(460, 24, Palette.Gold, 56, 8);

        (gauge.kPOS_GUAGE, gauge.kGUAGE_WIDTH) = (gauge.m_SpriteOfFilled.Node.Position, gauge.m_SpriteOfFilled.Width);
        // PlaceAt gives positions beside the fill, so the glow, sparkles and stars must share the
        // fill's parent to line up with it.
        var track = gauge.m_SpriteOfFilled.Node.Parent!;
        gauge.m_TransOfLightDeco = track.Icon("Fx_Glow", 64).Node;
        gauge.m_RootOfGuageFX = track.Sparkles(16, 40, 40).Hidden().Node;
        gauge.m_TransOfStarPoint = track.Child("Points");
        gauge.m_TransOfStarStart = node.Child("Launch", 0, -280);
        return gauge;
    }

    /// <summary>Starts decoding the gauge's pictures while it is hidden, its fill too, which shows nothing at a score of nought.</summary>
    public void PreparePictures()
    {
        Node.PreparePictures();
        m_SpriteOfFilled.Atlas?.Find(m_SpriteOfFilled.SpriteName)?.Picture.Prepare();
    }

    /// <summary>
    /// The order matters: the pools must exist before Pop, and m_MaxScore must be final before Draw
    /// and PlaceAt use it. Grades of 100, 200 and 400 give a maximum of 400 and stars at shares
    /// 0.255, 0.505 and 1.005.
    /// </summary>
    public void InitState(ReportData data)
    {
        PoolManager.Instance.Create<UIReportScorePoint>(Constants.kPREFAB_UI_REPORT_SCORE_POINT, 1);
        PoolManager.Instance.Create<UIReportStarParticle>(Constants.kPREFAB_UI_REPORT_STAR_PARTICLE, 1);
        GameManager.Instance.DisposeObjectList(m_ListOfPoint);
        // A loop rather than a query: the query's generic maximum is compiled when the report first starts, in the
        // frame that shows its question.
        m_MaxScore = 1;
        foreach (var grade in data.GRADE)
            m_MaxScore = Math.Max(m_MaxScore, grade.QTY);
        m_StarCount = 0;
        Draw(0);
        foreach (var grade in data.GRADE)
            m_ListOfPoint
                .Added(PoolManager.Instance.Pop<UIReportScorePoint>(m_TransOfStarPoint)!)
                .UpdateUI(grade.QTY, PlaceAt((float)grade.QTY / m_MaxScore + kSTAR_POS_PADDING));
    }

    /// <param name="isHideObj">Whether a star that is reached flies to its place rather than lighting at once.</param>
    public void GetScore(int startScore, int endScore, float time, bool isHideObj)
    {
        Show();
        // CountUp is an iterator, so its sound and its star check wait until the queue reaches it,
        // not until this call.
        CheckAndPlay(CountUp(startScore, endScore, time, isHideObj));
    }

    public override void Hide()
    {
        // Walks a copy, because disposing a star runs its callback, which lights the star's point
        // and removes the star from this very list.
        foreach (var star in m_ListOfStarParticle.ToArray())
            star.DisposeObject();

        m_QueueOfAnimation.Clear();
        // A stopped routine doesn't reach its own last lines, so the field is cleared here; left
        // set, it would block later count-ups.
        m_CurrentRoutine?.Stop();
        m_CurrentRoutine = null;
        base.Hide();
    }

    public override void DisposeObject() { }

    /// <summary>
    /// Null adds nothing and just tries to start the next in the queue, which is how a finished
    /// count-up hands over.
    /// </summary>
    private void CheckAndPlay(IEnumerator? animation)
    {
        if (animation != null)
            m_QueueOfAnimation.Enqueue(animation);

        // The running check comes first, so that nothing is taken off the queue while it can't be
        // played.
        if (m_CurrentRoutine == null && m_QueueOfAnimation.TryDequeue(out var next))
            m_CurrentRoutine = Run(next);
    }

    private IEnumerator CountUp(int from, int to, float time, bool isHideObj)
    {
        Sfx.Play(kSFX.GAUGE_UP);
        m_RootOfGuageFX.Active = true;
        // Stars are judged against the final score as the count begins, not as the bar passes
        // them.
        UpdatePoint(to, isHideObj);
        yield return Phase.Over(time, t => Draw(float.Lerp(from, to, t)));

        (m_CurrentRoutine, m_RootOfGuageFX.Active) = (null, false);
        // The field was cleared just above; otherwise this call would see a count-up still running
        // and leave the queue standing.
        CheckAndPlay(null);
    }

    private void Draw(float score)
    {
        // Caps the bar but not the number: with a maximum of 400, a score of 500 fills the bar and
        // still reads 500.
        var share = MathF.Min(1, score / m_MaxScore);
        m_LabelOfScore.Text = $"{(int)score}";
        m_SpriteOfFilled.FillAmount = share;
        m_TransOfLightDeco.Position = m_RootOfGuageFX.Position = PlaceAt(share);
    }

    private Vector2 PlaceAt(float share) => kPOS_GUAGE + new Vector2(share * kGUAGE_WIDTH, 0);

    private void UpdatePoint(int curScore, bool isHideObj)
    {
        // Stops at the first grade out of reach, or past the last, where the lookup gives null.
        // With grades 100, 200 and 400, a score of 250 takes two stars and leaves m_StarCount at
        // 2.
        while (m_ListOfPoint.ElementAtOrDefault(m_StarCount) is { } point && point.CheckActive(curScore))
        {
            // Counted before the star lands: its point stays unlit during the flight, so
            // CheckActive alone would let a second count-up launch it again.
            m_StarCount++;
            if (isHideObj)
                Launch(point);
            else
                point.SetActive(true);
        }
    }

    private void Launch(UIReportScorePoint point) =>
        m_ListOfStarParticle
            .Added(PoolManager.Instance.Pop<UIReportStarParticle>(m_TransOfStarStart.Parent)!)
            .Play(
                m_TransOfStarStart.WorldPosition,
                point.GetWorldPos(),
                star =>
                {
                    point.SetActive(true);
                    m_ListOfStarParticle.Remove(star);
                }
            );
}
