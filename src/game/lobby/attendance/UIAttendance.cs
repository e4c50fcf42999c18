/*
 * Shows one attendance campaign at a time and moves on to the next after each confirmation.
 * UpdateUI and ForceUpdateUI both end in ShowBoard, which stores the row and the delegate that
 * will show the following one. OnTouchConfirm sends the request for that row, so a board must have
 * been shown before it runs; the reply calls NextAttendance, which takes a row from the queue or
 * from FirstClaimable, and the layer closes when there is none. Slots are borrowed from the pool
 * for each board, and ClearSlots gives them up before the next board or on disposal.
 */
namespace Quillmoor.Game;

/// <summary>
/// A board of daily sign-in rewards. It goes through the boards that have something to claim or, opened from the side
/// menu, through all that are running.
/// </summary>
public sealed partial class UIAttendance : SLayer
{
    private const float kDIRECTION_DELAY = 0.1f;
    private const int kTEXT_CLAIM = 43060;
    private const int kTEXT_UNTIL = 50495;

    private readonly List<UIAttendanceItemSlot> m_ListOfAttendance = [];
    /// <summary>
    /// Filled by ForceUpdateUI on its first call and read by NextAttendance while m_IsForce is set.
    /// </summary>
    private readonly Queue<UserAttendanceData> m_QueueOfTempAttendance = new();
    private Image m_TextureOfChracterSD = null!;
    private Node m_RootOfBlur = null!;
    private Image m_TextureOfBG = null!;
    private Sprite m_SpriteOfTitle = null!;
    private Label m_LabelOfTitle = null!;
    private Node m_RootOfEventDate = null!;
    private Label m_LabelOfDate = null!;
    private Grid m_GridOfItemSlot = null!;
    private Node m_RootOfLastDay = null!;
    private Label m_LabelOfCardName = null!;
    private Label m_LabelOfLastDay = null!;
    private Label m_LabelOfConfirm = null!;
    private Tween m_Entrance = null!;
    private AttendanceData? m_Data;
    /// <summary>
    /// Null when no reward's DAY equals the campaign's day; the shade and highlight steps then do
    /// nothing.
    /// </summary>
    private UIAttendanceItemSlot? m_TodayRewardSlot;
    /// <summary>
    /// Shows the next row in the mode that showed this one: UpdateUI checks for a claim again,
    /// ForceUpdateUI does not.
    /// </summary>
    private Action<AttendanceData>? m_OnClickConfrim;
    private bool m_IsForce;

    /// <summary>
    /// Read from the user data on each use, so the search after a claim sees the campaigns as they
    /// stand then.
    /// </summary>
    private static List<UserAttendanceData> Campaigns => DataManager.Instance.UserData.ATTENDANCE;

    /// <summary>The first board, by type, that has a reward to claim.</summary>
    public static AttendanceData? FirstClaimable() =>
        RowOf(Campaigns.Where(campaign => campaign.IS_CAN_OBTAIN).MinBy(campaign => campaign.TYPE));

    /// <summary>Shows a board in order to claim it; closes if there is nothing to claim.</summary>
    public void UpdateUI(AttendanceData row)
    {
        // A campaign that is missing fails the pattern just like one with nothing to claim.
        if (Campaigns.WithIndex(row.INDEX) is { IS_CAN_OBTAIN: true } campaign)
            ShowBoard(row, campaign, UpdateUI);
        else
            OnEscapeEvent();
    }

    /// <summary>Shows a board whether it is claimed or not.</summary>
    /// <param name="isFirst">Lines up the other running boards behind this one.</param>
    public void ForceUpdateUI(AttendanceData row, bool isFirst)
    {
        if (Campaigns.WithIndex(row.INDEX) is not { } campaign)
        {
            OnEscapeEvent();
            return;
        }

        // Later calls pass false, or every board would queue the others again and the walk would
        // not end. Opened on A with B and C running, the queue holds B and C; two confirmations
        // empty it and the third closes the layer.
        if (isFirst)
        {
            m_QueueOfTempAttendance.Clear();
            foreach (var other in Campaigns.Where(other => other != campaign && RowOf(other)?.GetIsValidTime() == true))
                m_QueueOfTempAttendance.Enqueue(other);
        }

        m_IsForce = true;
        ShowBoard(row, campaign, next => ForceUpdateUI(next, isFirst: false));
    }

    // The server decides whether there is anything to grant.
    public void OnTouchConfirm()
    {
        Sfx.Click();
        // Moving on waits for the reply, because in claim mode the next board is chosen by
        // IS_CAN_OBTAIN, which would otherwise still describe the state before the claim.
        NetworkManager.Instance.ReqGetAttendanceReward(
            () =>
            {
                if (!NextAttendance())
                    OnEscapeEvent();
            },
            m_Data!.INDEX
        );
    }

    /// <summary>
    /// Returns false when no board is left, and leaves closing to the caller. An empty queue yields
    /// a null campaign, which RowOf turns into a null row.
    /// </summary>
    public bool NextAttendance()
    {
        var next = m_IsForce
            ? RowOf(m_QueueOfTempAttendance.TryDequeue(out var queued) ? queued : null)
            : FirstClaimable();
        if (next != null)
            m_OnClickConfrim?.Invoke(next);

        return next != null;
    }

    public override void OnEscapeEvent() => GameManager.Instance.Pop<UIAttendance>();

    public override void DisposeObject()
    {
        // The mode is reset as well, so that a later UpdateUI on this object does not go on
        // reading the queue.
        base.DisposeObject();
        (m_IsForce, m_OnClickConfrim, m_Data) = (false, null, null);
        ClearSlots();
    }

    /// <summary>
    /// Passes null through, so callers can hand over the result of a search that found nothing.
    /// </summary>
    private static AttendanceData? RowOf(UserAttendanceData? campaign) =>
        campaign == null ? null : TableManager.Instance.GetAttendance(campaign.INDEX);

    private void ShowBoard(AttendanceData row, UserAttendanceData campaign, Action<AttendanceData> showNext)
    {
        (m_Data, m_OnClickConfrim) = (row, showNext);
        // A board shown by force may already be claimed, hence the neutral caption; the button
        // sends the request in both cases.
        m_LabelOfConfirm.Text = Wording.Of(campaign.IS_CAN_OBTAIN ? kTEXT_CLAIM : CommonTexts.Confirm);
        UpdateDate(row);
        UpdateImage(row);
        UpdateSlot(row, campaign.DAY, kDIRECTION_DELAY);
        m_Entrance.Restart();
    }

    private void UpdateDate(AttendanceData row)
    {
        // An event that never ends has no finish; a date of 1970 would be wrong, so it shows none.
        m_RootOfEventDate.Active = row.TYPE == AttendanceData.kTYPE.Event && row.TIME.FINISH != 0;
        m_LabelOfDate.Text = Wording.Of(kTEXT_UNTIL, Dates.DayAndTime(row.TIME.FINISH.ParseToLocalTime()));
    }

    private void UpdateImage(AttendanceData row)
    {
        SpriteManager.Instance.UpdateAttendanceChar(m_TextureOfChracterSD, row);
        // The rays stand behind the character, so they go when the row names none.
        m_RootOfBlur.Active = row.CHAR_NAME.Length > 0;
        SpriteManager.Instance.UpdateAttendanceBG(m_TextureOfBG, row);
        SpriteManager.Instance.UpdateAttendanceTitleSprite(m_SpriteOfTitle, row);
        m_LabelOfTitle.Text = Wording.Of(row.NAME);
    }

    /// <summary>
    /// Stamps each day up to today. With today at 3 of 7, slots 1 to 3 are stamped, slot 3 also
    /// loses its shade and gets the highlight after the delay, and slots 4 to 7 stay plain.
    /// </summary>
    private void UpdateSlot(AttendanceData row, int today, float delay)
    {
        ClearSlots();
        foreach (var reward in row.REWARD)
        {
            // The index from the end is evaluated inside the loop, so an empty reward list never
            // reaches it.
            var isLast = reward == row.REWARD[^1];
            var slot = PoolManager.Instance.Take<UIAttendanceItemSlot>(
                Constants.kPREFAB_UI_ATTENDANCE_ATTENDANCE_ITEM_SLOT,
                isLast ? m_RootOfLastDay : m_GridOfItemSlot.Node
            );
            slot.UpdateSlot(reward, isLast);
            slot.IsCheck = today >= reward.DAY;
            slot.Show();
            m_ListOfAttendance.Add(slot);
            if (reward.DAY == today)
                m_TodayRewardSlot = slot;

            if (isLast)
                ShowLastDay(reward);
        }

        // Runs after the loop, when all the grid's slots are in place.
        m_GridOfItemSlot.Arrange();
        // Today's slot keeps its stamp, but its reward is not darkened like those of earlier days.
        m_TodayRewardSlot?.RootOfBlackBG.Active = false;
        After(delay, StartDirection);
    }

    // Only a card is named; the caption stands alone beside an item.
    private void ShowLastDay(AttendanceRewardData reward)
    {
        var isCard = reward.ITEM_TYPE == AttendanceRewardData.kTYPE.CARD;
        m_LabelOfCardName.Text = isCard ? Wording.Of(reward.ITEM_CODE) : "";
        // A card's name needs room under the caption, so the caption shrinks and moves up to 44;
        // beside an item it is large and centred at 0.
        m_LabelOfLastDay.FontSize = (int)(isCard ? TypeSize.Body : TypeSize.Large);
        m_LabelOfLastDay.Node.Y = isCard ? 44 : 0;
    }

    private void StartDirection() => m_TodayRewardSlot?.IsPlayDirection = true;

    private void ClearSlots()
    {
        // The order matters: the delayed highlight is stopped and today's slot forgotten before
        // the slots are given back, or StartDirection could light up a slot that already serves
        // another board.
        StopRoutines();
        m_TodayRewardSlot = null;
        GameManager.Instance.DisposeObjectList(m_ListOfAttendance);
    }
}
