/*
 * Presents one stage with its brief, the player's best result and the possible drops, and lets the
 * player enter it or replay it without playing. Open pushes the popup and passes the stage to
 * UpdateUI, which stores it in m_Data for the button handlers to use. Entering goes through
 * IfEnterable to the story manager; replaying goes through IfAffordable to a server request whose
 * rewards open UIChapterAutoPopup. A notification can refresh the player's part of the display
 * while the popup is open.
 */
namespace Quillmoor.Game;

/// <summary>Introduces a report stage, and starts it or replays it automatically.</summary>
public sealed partial class UIChapterStartPopup : AnimatedPopup
{
    private const int kMANY_RUNS = 10;

    private readonly List<UIItemSlot> m_ListOfItemSlot = [];
    private StageData m_Data = new();
    /// <summary>
    /// True from the sending of a replay request until one of its callbacks runs.
    /// </summary>
    private bool m_IsTouch;
    private int m_CountOfAutoPlayStar;

    public enum kNOTIFY
    {
        UpdateUserInfo = 0,
    }

    public static void Open(StageData stage) =>
        GameManager.Instance.Push<UIChapterStartPopup>(
            popup => popup.UpdateUI(stage),
            Constants.kPREFAB_UI_CHAPTER_START_POPUP
        );

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
        // Needed before UpdateUserInfo compares stars with it. Left at 0, it would offer replay
        // for a stage that has a record without a single star.
        m_CountOfAutoPlayStar = TableManager.Instance.GetValue(Constants.kVALUE_REPORT_AUTO_PLAY);

        var tutorial = TutorialManager.Instance;
        tutorial.IsProduction = tutorial.IsTouchIgnore = true;
        tutorial.ProductionTween([m_TweenOfConfirmButton], null);
    }

    public void UpdateUI(StageData data)
    {
        m_Data = data;
        m_LabelOfTitle.Text = Wording.Of(data.INDEX);
        m_LabelOfDESC.Text = Wording.Of(data.INDEX_DESC);
        m_LabelOfEnterPay.Text = $"{data.PAY.QTY}";
        UpdateUserInfo();
        UpdateRewardInfo();

        // Starting the stage lowers the curtain.
        LoadingManager.Instance.PrepareLoading();
    }

    /// <summary>
    /// Refreshes the record, the bonus and the replay buttons. The drops are left alone, since they
    /// depend on the stage and not on the player.
    /// </summary>
    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateUserInfo)
            UpdateUserInfo();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        base.OnEscapeEvent();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        base.DisposeObject();
    }

    public void OnTouchEnter()
    {
        Sfx.Click();
        // The entry is logged inside the callback, so a touch that the check turns down leaves no
        // entry in the log.
        m_Data.IfEnterable(() =>
        {
            m_Data.LogEntry();
            StoryManager.Instance.EnterReport(m_Data);
        });
    }

    public void OnTouchReplayOne() => TouchReplay(1);

    public void OnTouchReplayTen() => TouchReplay(kMANY_RUNS);

    public void OnTouchBonusInfo()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIChapterResearchBonusInfoPopup>(
            Constants.kPREFAB_UI_CHAPTER_RESEARCH_BONUS_INFO_POPUP
        );
    }

    private void TouchReplay(int count)
    {
        Sfx.Click();
        m_Data.IfAffordable(count, () => Replay(count));
    }

    private void Replay(int count)
    {
        // Ignores a second touch while a request is under way, which would otherwise replay, and
        // charge, twice. Both callbacks clear the flag; if the failure path did not, replay would
        // stay blocked for as long as the popup is open.
        if (m_IsTouch)
            return;

        m_IsTouch = true;
        m_Data.LogReplay(count);
        NetworkManager.Instance.ReqChapterAuto(
            m_Data.INDEX,
            count,
            rewards =>
            {
                m_IsTouch = false;
                UIChapterAutoPopup.Open(m_Data, rewards, count);
            },
            () => m_IsTouch = false
        );
    }

    private void UpdateUserInfo()
    {
        // Without a record, the caption and number switch to the score needed to pass, which is
        // the quantity of the stage's first grade. If that is missing as well, the number is left
        // blank.
        var record = DataManager.Instance.GetUserReportDataWithIndxe(m_Data.INDEX);
        var scoreToPass = TableManager.Instance.GetReportDataWithIndex(m_Data.INDEX)?.GRADE.FirstOrDefault()?.QTY;
        m_LabelOfScore.Text = Wording.Of(record != null ? ChapterTexts.BestScore : ChapterTexts.ScoreToPass);
        m_LabelOfScoreQTY.Text = $"{record?.MAX_SCORE ?? scoreToPass}";
        m_LabelOfBonusScoreQTY.Text = ResearchBonus.Describe(ResearchBonus.CalculateResearch());
        // With 2 stars on record, indexes 0 and 1 are lit and index 2 stays empty. Without a
        // record the comparison with null is false, so the whole row is empty.
        foreach (var (index, star) in m_ListOfStarSprite.Index())
            SpriteManager.Instance.UpdateCommon(star, index < record?.MAX_STAR ? StarRow.kLIT : StarRow.kEMPTY, true);

        // With a threshold of 3, a record of 3 stars shows the buttons and one of 2 shows the
        // hint. A missing record compares as false and gives the hint as well.
        m_RootOfReplayButtons.Active = record?.MAX_STAR >= m_CountOfAutoPlayStar;
        m_RootOfAutoInfo.Active = !m_RootOfReplayButtons.Active;
    }

    private void UpdateRewardInfo()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        var tables = StoryManager.Instance.StageRewardDatas;
        // The stage's rewards name rows of the drop table, and the items of those rows are joined
        // into one list. A name without a row adds nothing. Items are not merged, so one that
        // occurs in two rows gets two slots.
        foreach (
            var drop in m_Data.REWARD.SelectMany(named => tables.Find(row => row.INDEX == named.INDEX)?.ITEM ?? [])
        )
        {
            var slot = UIItemSlot.Take(m_GridOfRewardItem.Node);
            slot.UpdateUI(new IndexQtyData { INDEX = drop.ITEM_CODE, QTY = drop.QTY });
            m_ListOfItemSlot.Add(slot);
        }

        // Follows the loop so that the grid places the full set of slots; the scroll view then
        // goes back to its starting position.
        m_GridOfRewardItem.Arrange();
        m_ScrollViewOfReward.ResetPosition();
    }
}
