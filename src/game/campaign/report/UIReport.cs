namespace Quillmoor.Game;

/// <summary>The research report: leads through its five phases, keeps the score and hands it in.</summary>
public sealed partial class UIReport : UIBaseVNLayer
{
    private const float kSCORE_SPEED = 1;

    private readonly float m_CardSelectPaddingY = 124;
    private readonly float m_SpeedCardProduction = 2;
    private readonly float m_WaitTimeCardProduction = 1;
    private kSTATE m_CurrentState;
    private ReportData m_Data = new();
    private List<ItemQtyData> m_ListOfObtainRewardItem = [];
    private bool m_HasIntimacyBonus;
    private bool m_IsCollectAnswer;
    private bool m_IsNetworkFinish;
    private int m_ScoreOfTotal;
    private int m_ClearStar;
    private bool m_IsReportOver;

    public enum kSTATE
    {
        None = 0,
        Incident_Select = 1,
        Incident_Result = 2,
        Sample_Select = 3,
        Bonus_Select = 4,
        Sample_Result = 5,
    }

    public float cardSelectPaddingY => m_CardSelectPaddingY;
    public float speedCardProduction => m_SpeedCardProduction;
    public float waitTimeCardProduction => m_WaitTimeCardProduction;
    public float ScoreSpeed => kSCORE_SPEED;
    public List<ItemQtyData> ListOfObtainReward => m_ListOfObtainRewardItem;

    /// <summary>The points on the gauge so far, which never include the research bonus.</summary>
    public int ScoreOfTotal => m_ScoreOfTotal;

    public int ClearStar => m_ClearStar;

    public bool IsCollectAnswer
    {
        get => m_IsCollectAnswer;
        set => m_IsCollectAnswer = value;
    }

    /// <summary>Whether the server has taken the report.</summary>
    public bool IsNetworkFinish => m_IsNetworkFinish;

    /// <summary>Whether the result has been reached.</summary>
    public bool IsReportOver
    {
        get => m_IsReportOver;
        set => m_IsReportOver = value;
    }

    private UIReportBasePhase[] Phases =>
        [
            m_ReportIncidentSelect,
            m_ReportIncidentResult,
            m_ReportSampleSelect,
            m_ReportBonusSelect,
            m_ReportSampleResult,
        ];

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = true;

        var pools = PoolManager.Instance;
        pools.Create<UIReportSelectSlot>(Constants.kRPEFAB_UI_REPORT_SELECT_SLOT, 1);
        pools.Create<UISampleCardSlot>(Constants.kPREFBA_UI_CARD_SAMPLE_CARD_SLOT, 1);
        pools.Create<UIChapterDamage>(Constants.kPREFAB_UI_CHAPTER_DAMAGE, 1);
        pools.Create<UIReportReview>(Constants.kPREFAB_UI_REPORT_REVIEW, 1);
        foreach (var phase in Phases)
            phase.SetReport(this);

        ResetRootObject();
        Show();
    }

    public override void FinishDirection()
    {
        if (!EnableDirection)
            return;

        StopVNCoroutine();
        EnableDirection = false;
        ExecuteEndCallback();
    }

    public void SetReportData(ReportData data)
    {
        m_Data = data;
        m_LabelOfTitle.Text = Wording.Of(data.INDEX);
        m_ScoreGuage.Hide();
        m_ScoreGuage.InitState(data);
    }

    public ReportData GetReportData() => m_Data;

    public List<UIBaseCardSlot> GetDuplicationCardList() => m_ReportSampleSelect.GetDuplicationCardList();

    public void PlayReport()
    {
        ResetRootObject();
        Show();
        (m_CurrentState, m_ScoreOfTotal, m_ClearStar) = (kSTATE.None, 0, 0);
        m_IsCollectAnswer = m_IsNetworkFinish = m_HasIntimacyBonus = false;
        (m_ListOfObtainRewardItem, m_Resend) = ([], null);
        m_ScoreGuage.Hide();

        // The gauge stays hidden until the first answer scores.
        m_ScoreGuage.PreparePictures();
        MoveToNext();
    }

    public void MoveToNext()
    {
        ResetRootObject();
        switch (++m_CurrentState)
        {
            case kSTATE.Incident_Select:
                SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.CONTENTS));
                HoldTutorial(isTouchIgnore: true);
                m_ReportIncidentSelect.UpdateIncidentSelect();
                break;
            case kSTATE.Incident_Result:
                HoldTutorial(isTouchIgnore: true);
                m_ReportIncidentResult.Show();
                break;
            case kSTATE.Sample_Select:
                m_ReportSampleSelect.UpdateSampleCardSelect();
                SpriteManager.Instance.PrepareReportGrades();
                break;
            case kSTATE.Bonus_Select:
                m_ReportBonusSelect.UpdateSampleBonusSelect();
                break;
            case kSTATE.Sample_Result:
                m_ReportSampleResult.UpdateSampleResult();
                break;
        }

        // The next panel's pictures are decoded while this one is played, so that it opens without waiting for them.
        if ((int)m_CurrentState < Phases.Length)
            Phases[(int)m_CurrentState].PreparePictures();
    }

    public void ResetRootObject()
    {
        foreach (var phase in Phases)
            phase.Hide();
    }

    /// <param name="isHideObj">Whether a star that is reached flies to its place rather than lighting at once.</param>
    public void AddScore(int add, bool isHideObj)
    {
        m_ScoreOfTotal += add;
        m_ScoreGuage.GetScore(m_ScoreOfTotal - add, m_ScoreOfTotal, kSCORE_SPEED, isHideObj);
    }

    /// <summary>Puts the intimacy on the gauge, once a play: the bonus may be skipped after it has been counted.</summary>
    public void AddIntimacyBonus(bool isHideObj)
    {
        if (!m_HasIntimacyBonus)
            AddScore(CalculateIntimacy(), isHideObj);

        m_HasIntimacyBonus = true;
    }

    public int CalculateIntimacy()
    {
        // Loops here and below, where a query would be compiled in the frame that hands the report in.
        var intimacy = 0;
        foreach (var heroine in UIReportBonusResult.Heroines)
            intimacy += DataManager.Instance.GetUserIntimacyState(heroine);

        return intimacy;
    }

    public float CalculateResearch() =>
        MathF.Min(
            ResearchBonus.CalculateResearch(),
            TableManager.Instance.GetFloatValue(Constants.kVALUE_RESEARCH_BONUS_MAX)
        );

    public void OnTouchIncidentResultConfirm()
    {
        TouchButton(isTouchIgnore: true);
        m_ReportIncidentResult.Hide();
        m_ReportIncidentSelect.UpdateIncidentFinish();
    }

    public void OnTouchSamplePrevButton()
    {
        TouchButton(isTouchIgnore: true);
        MoveOnWithoutGauge();
    }

    public void OnTouchSampleCardSelet()
    {
        TouchButton(isTouchIgnore: false);
        m_ReportSampleSelect.CardSelectTouchEvent();
    }

    public void OnTouchSampleCardResult()
    {
        TouchButton(isTouchIgnore: false);
        MoveOnWithoutGauge();
    }

    public void OnTouchSkipBonus()
    {
        // The tutorial's next step points at the button that ends the bonus, so there it is only hurried.
        if (TutorialManager.Instance.IsPlay)
        {
            m_ReportBonusSelect.OnTouchSkip();
            return;
        }

        AddIntimacyBonus(isHideObj: false);
        MoveOnWithoutGauge();
    }

    private void MoveOnWithoutGauge()
    {
        MoveToNext();
        m_ScoreGuage.Hide();
    }

    private static void TouchButton(bool isTouchIgnore)
    {
        Sfx.Click();
        HoldTutorial(isTouchIgnore);
    }

    private static void HoldTutorial(bool isTouchIgnore) =>
        (TutorialManager.Instance.IsProduction, TutorialManager.Instance.IsTouchIgnore) = (true, isTouchIgnore);
}
