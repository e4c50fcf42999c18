namespace Quillmoor.Game;

/// <summary>The report's result: the grade with the reviews, and then the rewards and experience.</summary>
public sealed partial class UIReportSampleResult : UIReportBasePhase
{
    private readonly List<UIReportReview> m_ListOfReportReview = [];
    private readonly List<UIItemSlot> m_ListOfRewardItem = [];
    private bool m_IsResultOneOver;

    public IReadOnlyList<Node> ResultStars => m_ListOfResultStar;

    private int Stars => m_RootReport.ClearStar;

    public override void PreparePictures()
    {
        base.PreparePictures();

        // The samples move over from the picker, whose pictures may have been let go of since they were picked.
        foreach (var sample in m_RootReport.GetDuplicationCardList())
            sample.Node.PreparePictures();
    }

    public void UpdateSampleResult()
    {
        m_RootOfSampleResultFailDeco.Active = Stars <= 0;
        m_RootOfSampleResultPerfectDeco.Active = m_RootOfSampleResultWinParticle.Active = Stars > 0;
        UpdateSampleResultOne();

        var (points, research) = (m_RootReport.ScoreOfTotal, m_RootReport.CalculateResearch());
        m_LabelOfSampleResultTotalScore.Text = Wording.Of(ReportTexts.TotalScore, ReportScore.Shown(points, research));
        m_LabelOfSampleResultBonusScore.Text = $"{ReportScore.ResearchPoints(points, research)}";
        ResultProduction();
        Show();

        // The tutorial points at the button below the grade once the grade has landed; a touch before that would take
        // the player past the step that waits for it.
        if (TutorialManager.Instance.IsPlay)
            TutorialManager.Instance.IsTouchIgnore = true;
    }

    public void OnTouchNextResult()
    {
        if (!m_IsResultOneOver)
            UpdateSampleResultTwo();

        TutorialManager.Instance.IsTouchIgnore = true;
        GameManager.Instance.Notify<UITutorial>(UITutorial.kNOTIFY.UpdateIgnore);
    }

    /// <summary>Fills the second page again if it was opened before the server took the report.</summary>
    public void ShowLateRewards()
    {
        if (Node.Active && m_IsResultOneOver)
            UpdateSampleResultTwo();
    }

    private void UpdateSampleResultOne()
    {
        (m_RootOfResultOne.Active, m_RootOfResultTwo.Active) = (true, false);
        (m_IsResultOneOver, m_RootReport.IsReportOver) = (false, true);
        SpriteManager.Instance.UpdateReportGrade(m_SpriteOfSampleResultGrade, Stars);

        GameManager.Instance.DisposeObjectList(m_ListOfReportReview);
        foreach (var review in TableManager.Instance.GetReportReviewData(Report.INDEX, Stars) ?? [])
            m_ListOfReportReview
                .Added(PoolManager.Instance.Pop<UIReportReview>(m_GridOfSampleResultReview.Node)!)
                .UpdateUI(review);

        m_GridOfSampleResultReview.Arrange();
    }

    private void ResultProduction()
    {
        foreach (var (index, star) in m_ListOfResultStar.Index())
            star.Active = index < Stars;
    }

    private void UpdateSampleResultTwo()
    {
        (m_RootOfResultOne.Active, m_RootOfResultTwo.Active, m_IsResultOneOver) = (false, true, true);
        PlayTween();
        SpriteManager.Instance.UpdateReportGrade(m_SpriteOfSampleResultGradeTwo, Stars);
        SpriteManager.Instance.UpdateReportGraph(m_SpriteOfSampleResultGraph, Stars);
        Sfx.Play(Stars > 0 ? kSFX.GRAPH_UP : kSFX.GRAPH_DOWN);
        UpdateRewards();

        var exp = Stars > 0 && m_RootReport.IsNetworkFinish ? Report.EXP : 0;
        UpdateLevel(exp);
        UpdateCards(exp > 0);
        ContentManager.Instance.ShowLevelContent();
    }

    private void UpdateRewards()
    {
        var rewards = m_RootReport.ListOfObtainReward;
        if (rewards.Count > 0)
            GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.UpdateAll);

        GameManager.Instance.DisposeObjectList(m_ListOfRewardItem);
        foreach (var reward in rewards)
            m_ListOfRewardItem.Added(UIItemSlot.Take(m_GridOfSampleResultReward.Node)).UpdateUI(reward);

        m_GridOfSampleResultReward.Arrange();
        m_ScrollView.ResetPosition();
        m_LabelOfNoRewards.Node.Active = rewards.Count == 0;
        m_LabelOfNoRewards.Text = Wording.Of(
            m_RootReport.IsNetworkFinish ? ReportTexts.NoRewards : ReportTexts.NotDelivered
        );
    }

    private void UpdateLevel(int gained)
    {
        var (level, exp) = (DataManager.Instance.GetUserLevel(), DataManager.Instance.GetUserExp());
        var needed = TableManager.Instance.GetLevelDataWithLV(level).REWARD;
        var isAtTop = level >= TableManager.Instance.GetValue(Constants.kVALUE_USER_MAX_LEVEL);
        m_LabelOfSampleResultLevel.Text = $"{level}";
        m_LabelOfSampleResultObtainedEx.Text = $"+{gained}";
        m_SpriteOfSampleResultExGuage.FillAmount = isAtTop ? 1 : (float)exp / Math.Max(1, needed);
        m_LabelOfSampleResultEx.Text = isAtTop ? Wording.Of(ReportTexts.TopLevel) : $"{exp} / {needed}";
    }

    /// <summary>
    /// Shows what each card gained, as the server gave it: a card that waits at a growth step or at its last level
    /// gains nothing, and says so, with what takes it further.
    /// </summary>
    private void UpdateCards(bool isGaining)
    {
        var isAnyWaiting = false;
        foreach (var card in m_RootReport.GetDuplicationCardList().OfType<UISampleCardSlot>())
        {
            card.Node.SetParent(m_GridOfSampleResultCardExp.Node);
            var gained = isGaining ? m_RootReport.GainedExp(card.GetIndex()) : 0;
            card.UpdatInfoUI(gained);
            if (isGaining && gained == 0)
            {
                card.ShowCapped();
                isAnyWaiting |= !card.IsAtLastLevel;
            }
            card.SetSampleResult();
        }

        m_GridOfSampleResultCardExp.Arrange();
        m_LabelOfCapped.Node.Active = isAnyWaiting;
    }
}
