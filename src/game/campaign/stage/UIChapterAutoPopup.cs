/*
 * Plays back a finished batch of replays as a chain of coroutines. Open calls SetReward, which
 * queues the runs and a closing stamp, and then StartAuto; each Reveal adds a row, scrolls to it,
 * waits and calls NextReward, until the empty queue leads to Finish. Only then does
 * m_IsEndObtained let the player replay or leave. A replay sends a request and starts the chain
 * again with its answer, while a watched video claims the batch a second time and doubles the rows
 * in place.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Reveals the drops of a batch of automatic replays run by run, and offers to repeat or double them.</summary>
public sealed partial class UIChapterAutoPopup : AnimatedPopup
{
    private const int kAD_COUNT = 10;
    private const float kSPRING_STRENGTH = 10;
    private const string kNAME_BTN_AD_ON = "Btn_Default_1";
    private const string kNAME_BTN_AD_OFF = "Btn_default_4";

    private readonly List<UIChapterAutoItemGet> m_ListOfItemGet = [];
    /// <summary>
    /// Stays empty, which is what makes UIChapterAutoItemGet show its stamp instead of drops.
    /// </summary>
    private readonly List<IndexQtyData> m_StampData = [];
    private Queue<List<IndexQtyData>> m_QueueOfReward = [];
    private List<List<IndexQtyData>> m_ListOfReward = [];
    private StageData m_StageData = new();
    private ReportData? m_ReportData;
    private int m_Count;
    private int m_CurReplayCount;
    /// <summary>
    /// True once the whole batch is shown. It is false while rows appear and while a replay request
    /// is out, which blocks a second replay and turns escape into a hurry.
    /// </summary>
    private bool m_IsEndObtained;
    /// <summary>
    /// Set from the start of a video on, and cleared only when the video or the claim fails or the
    /// popup is reset, so a batch is doubled once.
    /// </summary>
    private bool m_IsShowAD;
    private float kLIMIT_SCROLLVIEW_HEIGHT;
    private float kSCROLLVIEW_SOFTHEIGHT;
    /// <summary>
    /// Seconds between rows. Despite its prefix it changes: Draw sets it to 1 and OnTouchSkip cuts
    /// it to a single frame.
    /// </summary>
    private float kDIRECTION_DELAY_TIME;

    /// <summary>
    /// With 7 videos counted this gives 3; at 10 or more, OnTouchWatchAd does nothing.
    /// </summary>
    private static int VideosLeft => kAD_COUNT - DataManager.Instance.UserData.DOUBLE_REWARD_ADS.COUNT;

    public static void Open(StageData stage, Queue<List<IndexQtyData>> rewards, int count) =>
        GameManager.Instance.Push<UIChapterAutoPopup>(
            popup =>
            {
                popup.SetReward(stage, rewards, count);
                popup.StartAuto();
            },
            Constants.kPREFAB_UI_CHAPTER_AUTO_POPUP
        );

    public override void Initialization()
    {
        base.Initialization();
        ResetData();
        kLIMIT_SCROLLVIEW_HEIGHT = m_ScrollView.Panel.View.Height;
        kSCROLLVIEW_SOFTHEIGHT = m_ScrollView.Panel.Softness.Y;
        kDIRECTION_DELAY_TIME = 1;
    }

    public override void DisposeObject()
    {
        ResetData();
        base.DisposeObject();
    }

    public override void OnEscapeEvent()
    {
        if (m_IsEndObtained)
            Close(ContentManager.Instance.ShowLevelContent);
        else
            OnTouchSkip();
    }

    public void SetReward(StageData data, Queue<List<IndexQtyData>> rewardData, int count)
    {
        (m_StageData, m_QueueOfReward, m_CurReplayCount) = (data, rewardData, count);
        m_ReportData = TableManager.Instance.GetReportDataWithIndex(data.INDEX);
        // The queue is emptied as rows appear, so the runs are copied for ClaimDouble to add up.
        // The stamp joins the caller's queue after that and must be last.
        m_ListOfReward = [.. rewardData];
        m_QueueOfReward.Enqueue(m_StampData);
        UpdateUI();
    }

    public void StartAuto()
    {
        UpdateButtons();
        NextReward();
    }

    public void OnTouchSkip()
    {
        // One frame's time rather than none, so that the remaining rows still come one after
        // another.
        if (!m_IsEndObtained)
            kDIRECTION_DELAY_TIME = Clock.Delta;
    }

    /// <summary>Replays as many runs as the last batch had.</summary>
    public void OnTouchReplayTen()
    {
        if (m_IsEndObtained)
            m_StageData.IfAffordable(m_CurReplayCount, Replay);
    }

    public void OnTouchWatchAd()
    {
        if (VideosLeft <= 0 || m_IsShowAD)
            return;

        // Set before the video is asked for, so that a second tap cannot start another.
        m_IsShowAD = true;
        AppLovinManager.Instance.ShowRewardedVideo(state =>
        {
            if (AppLovinManager.Instance.IsNotRewardState(state))
                m_IsShowAD = false;
            else
                ClaimDouble();
        });
    }

    // The old rows stay until the new batch is in, so that a failed request leaves the popup as it was.
    private void Replay()
    {
        m_StageData.LogReplay(m_CurReplayCount);
        // Cleared before the request goes out, and set again if it fails. The buttons stay in view
        // meanwhile, since UpdateButtons runs only in StartAuto.
        m_IsEndObtained = false;
        NetworkManager.Instance.ReqChapterAuto(
            m_StageData.INDEX,
            m_CurReplayCount,
            rewards =>
            {
                // Resetting has to come first: SetReward takes over the new queue, and a reset
                // after it would clear the new runs.
                ResetData();
                SetReward(m_StageData, rewards, m_CurReplayCount);
                StartAuto();
            },
            () => m_IsEndObtained = true
        );
    }

    /// <summary>
    /// Sums the drops per item over all runs, so 2 and 3 of one item are claimed as 5. The rows
    /// double only after the server accepts, because doubling earlier would change the amounts that
    /// a retry adds up.
    /// </summary>
    private void ClaimDouble() =>
        NetworkManager.Instance.ReqDobuleChapterReward(
            m_ListOfReward
                .SelectMany(run => run)
                .AggregateBy(drop => drop.INDEX, 0, (sum, drop) => sum + drop.QTY)
                .ToDictionary(),
            () =>
            {
                UIToast.Say(ChapterTexts.Doubled);
                UpdateUIAfterAD();
                m_ListOfItemGet.ForEach(row => row.UpdateItemDouble());
            },
            // The same doubling again is applied once, so the button stays for another try.
            () => m_IsShowAD = false
        );

    private void UpdateUI() => Draw(canDouble: VideosLeft > 0);

    private void UpdateUIAfterAD() => Draw(canDouble: false);

    private void Draw(bool canDouble)
    {
        kDIRECTION_DELAY_TIME = 1;
        // The price covers the whole batch: 5 hearts a run for 10 runs shows 50.
        m_LabelOfPay.Text = $"{m_StageData.PAY.QTY * m_CurReplayCount}";
        m_LabelOfReplayButton.Text = Wording.Of(ChapterTexts.ReplayTimes, m_CurReplayCount);
        m_LabelOfAdCount.Text = $"{VideosLeft}";
        SpriteManager.Instance.UpdateCommon(m_SpriteOfAdButton, canDouble ? kNAME_BTN_AD_ON : kNAME_BTN_AD_OFF);
        m_LabelOfAdButton.Effect = canDouble ? TextEffect.Outline : TextEffect.None;
    }

    private void UpdateButtons() => (m_RootOfButtons.Active, m_RootOfSkip.Active) = (m_IsEndObtained, !m_IsEndObtained);

    private void NextReward() => Run(m_QueueOfReward.TryDequeue(out var drops) ? Reveal(drops) : Finish());

    private IEnumerator Reveal(List<IndexQtyData> drops)
    {
        var row = PoolManager.Instance.Pop<UIChapterAutoItemGet>(m_GridOfReward.Node)!;
        // Rounds count from 1. The stamp takes a number as well, but its row hides that label.
        // Without report data the experience shows as 0.
        row.UpdateUI(drops, ++m_Count, m_ReportData?.EXP ?? 0);
        m_ListOfItemGet.Add(row);
        // Arranging comes before the depth below is worked out, since that reads the row's final
        // position.
        m_GridOfReward.Arrange();

        var depth = (int)(row.OffSet - row.Node.Y);
        // Scrolls just far enough to show the row's lower edge with twice the softness to spare.
        // In a view 740 high with softness 8, a depth of 724 or less gives 0, and 1000 gives 276.
        var scrolled = MathF.Max(0, 2 * kSCROLLVIEW_SOFTHEIGHT + depth - kLIMIT_SCROLLVIEW_HEIGHT);
        m_ScrollView.SpringTo(new Vector2(0, scrolled), kSPRING_STRENGTH);

        // Asked each frame, so that a tap also cuts short the wait that is running.
        for (var waited = 0f; waited < kDIRECTION_DELAY_TIME; waited += Clock.Delta)
            yield return null;

        NextReward();
    }

    private IEnumerator Finish()
    {
        // The buttons wait until the list has come to rest on the stamp.
        yield return Wait.While(() => m_ScrollView.IsMoving);
        // Must precede UpdateButtons, which chooses the visible root by this flag.
        m_IsEndObtained = true;
        UpdateButtons();
        ContentManager.Instance.ShowLevelContent();
    }

    /// <summary>
    /// Empties the popup for pooling or for the next batch. The stage and the replay count stay,
    /// because Replay passes them on to SetReward right afterwards.
    /// </summary>
    private void ResetData()
    {
        (m_Count, m_IsEndObtained, m_IsShowAD) = (0, false, false);
        m_QueueOfReward.Clear();
        m_ListOfReward.Clear();
        GameManager.Instance.DisposeObjectList(m_ListOfItemGet);
        m_ScrollView.ResetPosition();
    }
}
