namespace Quillmoor.Game;

// Hands the report in, and leaves or repeats it.
public sealed partial class UIReport
{
    private const int kLEVELS_PER_REWARD = 10;

    /// <summary>Sends the report again; set while the last attempt has failed.</summary>
    private Action? m_Resend;

    /// <summary>The experience that each sample gained, by card, as the server's reply tells it.</summary>
    private readonly Dictionary<int, int> m_GainedExp = [];

    /// <summary>What the server gave the sample: nothing for a card that waits at a growth step or its last level.</summary>
    public int GainedExp(int cardIndex) => m_GainedExp.GetValueOrDefault(cardIndex);

    public void HandIn(int score, int stars, List<UserCardData> samples)
    {
        m_ClearStar = stars;
        // Gathered by hand: the framework's ConvertAll is compiled on the frame thread at its first call.
        var (levelsBefore, indices) = (new List<int>(samples.Count), new List<int>(samples.Count));
        var expBefore = new List<int>(samples.Count);
        m_GainedExp.Clear();
        foreach (var card in samples)
        {
            levelsBefore.Add(card.LEVEL);
            expBefore.Add(card.EXP);
            indices.Add(card.INDEX);
        }
        Send();

        void Send()
        {
            m_Resend = null;
            NetworkManager.Instance.ReqReportClear(
                m_Data.INDEX,
                (score, stars),
                indices,
                rewards =>
                {
                    for (var i = 0; i < samples.Count; i++)
                    {
                        // The merge has updated the cards in place.
                        var card = samples[i];
                        card.ISLEVEN_TENTIME |= card.LEVEL > levelsBefore[i] && card.LEVEL % kLEVELS_PER_REWARD == 0;
                        m_GainedExp[card.INDEX] = Math.Max(0, card.EXP - expBefore[i]);
                    }

                    OnHandedIn(rewards);
                },
                () => m_Resend = Send
            );
        }
    }

    public override void OnEscapeEvent()
    {
        if (TutorialManager.Instance.IsTutorialOnEscapeEvent())
            return;

        if (m_IsReportOver)
            OnTouchExit();
        else
            MainPopupManager.Instance.ShowYesNoPopup(
                Wording.Local(CommonTexts.Notice).Text,
                Wording.Of(ReportTexts.LeaveQuestion),
                (Action)Sfx.Click + Leave
            );
    }

    public void OnTouchExit()
    {
        Sfx.Click();
        if (m_IsNetworkFinish)
            Leave();
        else if (m_Resend is { } resend)
            MainPopupManager.Instance.ShowTwoButtonPopup(
                CommonTexts.Notice,
                ReportTexts.ResendQuestion,
                ReportTexts.Leave,
                ReportTexts.Resend,
                Leave,
                resend
            );
        else
            Log.Info("The report is still on its way to the server.");
    }

    public void OnTouchReplay()
    {
        Sfx.Click();
        var stage = StoryManager.Instance.StageDatas.Find(row => row.INDEX == m_Data.INDEX);
        if (stage?.CanEnter() != true)
        {
            UIToast.Say(ReportTexts.NotEnoughHearts, about: this);
            return;
        }

        ResetRootObject();
        StoryManager.Instance.EnterReport(stage);
        LoadingManager.Instance.SetEndCallback(() =>
        {
            // The entry failed, so no new play has begun.
            if (m_CurrentState == kSTATE.Sample_Result)
                m_ReportSampleResult.Show();
        });
    }

    private void OnHandedIn(List<ItemQtyData> rewards)
    {
        m_ListOfObtainRewardItem = rewards;
        GameManager.Instance.Notify<UIChapter>(UIChapter.kNOTIFY.MoveNextStage);
        GameManager.Instance.Notify<UIChapterStartPopup>(UIChapterStartPopup.kNOTIFY.UpdateUserInfo);
        m_IsNetworkFinish = true;
        TutorialManager.Instance.SavePoint(TutorialData.kSAVE_POINT.ReportTutorial);
        m_ReportSampleResult.ShowLateRewards();
    }

    // The map brings the lobby's music back as it returns.
    private void Leave() => StoryManager.Instance.FinishReport(m_IsNetworkFinish, m_ClearStar == 0);
}
