/*
 * Requests the lobby's text notices as the popup opens and lists them in pooled slots, or shows an
 * empty note if there are none. Notices, slots and m_AddedHeights share one index, the order given
 * to each slot. A slot that unfolds or folds calls back with that order and its extra height, and
 * the board then shifts the slots below it.
 */
namespace Quillmoor.Game;

/// <summary>The board of text notices, newest first, each of which unfolds in place.</summary>
public sealed class UILobbyNotice : AnimatedPopup
{
    private const int kTEXT_EMPTY = 43035;

    private readonly List<UILobbyNoticeSlot> m_ListOfNoticeSlot = [];

    /// <summary>How much higher than folded each entry is.</summary>
    private float[] m_AddedHeights = [];
    private List<LobbyNoticeData> m_ListOfNoticeData = [];
    private Grid m_Grid = null!;
    private ScrollView m_Scrollview = null!;
    private UILobbyNoticeBanner m_Banner = null!;
    private Node m_RootOfEmpty = null!;
    private Vector2 m_Vector3OfScrollVirew;
    private Vector2 m_Vector2OfPanelClipOffset;

    public enum kNOTIFY
    {
        EscapeEvent = 0,
    }

    public override void Initialization()
    {
        base.Initialization();
        // A failed request is passed on as null, which OnNotices turns into an empty list, so the
        // player then sees the empty note.
        NetworkManager.Instance.ReqGetNotice(null, OnNotices, () => OnNotices(null));
        m_Banner.m_IsTop = true;
        Sfx.Play(kSFX.POPUP);
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.EscapeEvent)
            OnEscapeEvent();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfNoticeSlot);
        base.DisposeObject();
    }

    private void OnNotices(List<LobbyNoticeData>? notices)
    {
        // The reply can arrive after the popup has been closed, when there is nothing left to
        // fill.
        if (IsDestroyed)
            return;

        m_ListOfNoticeData = [.. (notices ?? []).OrderByDescending(notice => notice.INDEX)];
        m_RootOfEmpty.Active = m_ListOfNoticeData.Count == 0;
        CreateNoticeSlot();
    }

    private void CreateNoticeSlot()
    {
        // Starts at zero because the slots start folded. The length must match the list, since
        // UpdateSlotPosition writes at a slot's order.
        m_AddedHeights = new float[m_ListOfNoticeData.Count];
        foreach (var (order, notice) in m_ListOfNoticeData.Index())
        {
            var slot = PoolManager.Instance.Take<UILobbyNoticeSlot>(
                Constants.kPREFAB_UI_LOBBY_NOTICE_SLOT,
                m_Grid.Node
            );
            slot.UpdateUI(order, notice);
            slot.SetCallback(SaveScrollPosition, SetScrollPositionWithFirstTouch, UpdateSlotPosition);
            m_ListOfNoticeSlot.Add(slot);
        }

        m_Grid.Arrange();
        m_Scrollview.ResetPosition();
    }

    // Every entry is placed anew, since others may be unfolded too.
    private void UpdateSlotPosition(int order, float height)
    {
        // Arrange comes before the shifts, which are counted from the folded grid and would
        // otherwise add up from call to call. With added heights of 100, 0 and 50, slot 0 stays
        // while slots 1 and 2 both go down by 100.
        m_AddedHeights[order] = height;
        m_Grid.Arrange();
        foreach (var (index, slot) in m_ListOfNoticeSlot.Index())
            slot.Node.Y -= m_AddedHeights.Take(index).Sum();

        m_Scrollview.KeepWithinBounds();
    }

    /// <summary>
    /// Runs as an entry starts to unfold; SetScrollPositionWithFirstTouch restores the pair as one
    /// starts to fold. Position and clip offset belong together and must be saved and restored as
    /// one.
    /// </summary>
    private void SaveScrollPosition() =>
        (m_Vector3OfScrollVirew, m_Vector2OfPanelClipOffset) = (
            m_Scrollview.Node.Position,
            m_Scrollview.Panel.ClipOffset
        );

    private void SetScrollPositionWithFirstTouch()
    {
        m_Scrollview.Stop();
        (m_Scrollview.Node.Position, m_Scrollview.Panel.ClipOffset) = (
            m_Vector3OfScrollVirew,
            m_Vector2OfPanelClipOffset
        );
    }

    [Template(Constants.kPREFAB_UI_LOBBY_NOTICE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Notices, height: 1040);
        m_Banner = frame.Body.Child("Banners", 0, frame.Top - 100).Add<UILobbyNoticeBanner>();
        m_Banner.Build(frame.InnerWidth - 8, 196);
        // A cell is a folded entry of 576 by 104 plus 12 each way, so 588 by 116; unfolded heights
        // are added by UpdateSlotPosition.
        frame.Body.List(out m_Scrollview, out m_Grid, 600, 680, UILobbyNoticeSlot.kSIZE + new Vector2(12)).At(0, -156);
        m_RootOfEmpty = frame.Body.EmptyNote(kTEXT_EMPTY, "Bell").At(0, -150);
    }
}
