/*
 * Slides the lobby's side menu in and out and opens the screens behind its entries. Build must run
 * first, since the other methods use its nodes. MoveMenu flips m_IsOpen and starts a Slide towards
 * the matching position; HideMenu closes at once. Both stop a running slide beforehand, and Settle
 * ends a movement by placing the panel exactly and clearing m_Slide.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The lobby's side menu, which slides in below the menu button.</summary>
public sealed class UIMenuDropDown : SObject
{
    private const float kTime = 0.3f;
    private const float kSHARE_PER_FRAME = 0.3f;

    private static readonly Vector2 kPOS_OPEN = new(196, -448);
    private static readonly Vector2 kPOS_CLOSE = new(540, -448);

    private Node m_TransOfMenu = null!;
    private Node m_RootOfTouchBG = null!;
    private Node m_MailOfNewNoti = null!;
    private Routine? m_Slide;
    /// <summary>
    /// Changes as soon as a slide starts, so it tells where the menu is heading, not where the
    /// panel is.
    /// </summary>
    private bool m_IsOpen;

    public bool IsOpen => m_IsOpen;

    public void MoveMenu()
    {
        // Two slides at once would pull the panel both ways. The new one starts from wherever the
        // old one left it.
        m_Slide?.Stop();
        m_RootOfTouchBG.Active = m_IsOpen = !m_IsOpen;
        m_Slide = Run(Slide(m_IsOpen));
    }

    public void HideMenu()
    {
        m_Slide?.Stop();
        m_RootOfTouchBG.Active = m_IsOpen = false;
        Settle(kPOS_CLOSE);
    }

    /// <summary>
    /// The dot changes when this is called; opening the menu does not refresh it.
    /// </summary>
    public void UpdateMailNewNoti() => m_MailOfNewNoti.Active = DataManager.Instance.IsUnopenedMail();

    public void OnTouchNotice() => Open<UIEvent>(Constants.kPREFAB_UI_EVENT);

    public void OnTouchTextNotice() => Open<UILobbyNotice>(Constants.kPREFAB_UI_LOBBY_NOTICE_POPUP);

    public void OnTouchMail() => Open<UIMail>(Constants.kPREFAB_UI_MAIL);

    public void OnTouchAttendance()
    {
        Sfx.Click();
        // Without a normal attendance row there is no board to fill, so the touch ends with the
        // click sound.
        if (TableManager.Instance.GetAttendance(AttendanceData.kTYPE.Normal) is not { } row)
            return;

        GameManager.Instance.Push<UIAttendance>(
            board =>
            {
                board.ForceUpdateUI(row, isFirst: true);
                board.Show();
            },
            Constants.kPREFAB_UI_ATTENDANCE_ATTENDANCE
        );
    }

    public void OnTouchSetting()
    {
        Sfx.Play(kSFX.BUTTON_CLICK);
        GameManager.Instance.Push<UISetting>(Constants.kPREFAB_UI_PROFILE_SETTING);
    }

    /// <summary>
    /// Does nothing, so the menu is not pushed to the pool as the mail and mission rows are.
    /// </summary>
    public override void DisposeObject() { }

    /// <summary>Builds the menu on its node, which belongs at the canvas's centre.</summary>
    public void Build()
    {
        const float width = 280;
        const float rowHeight = 92;
        Node.Add(new Panel { Depth = Depths.LobbyBars + 10 });
        // The menu stays open beneath the screens that its entries open, and its catcher takes the next touch to fold
        // it: the lobby must read as covered, or a touch on one of its buttons seems lost.
        m_RootOfTouchBG = Node.Wash(Palette.Scrim.WithAlpha(0.42f)).Tappable(MoveMenu, gives: false).Node;
        m_TransOfMenu = Node.TopEdge().Plate(width, 5 * rowHeight + 32, Palette.Paper, 32).Raised().Blocking().Node;

        Node Entry(int row, string icon, int caption, Action onClick)
        {
            // Row 2 is the middle: with rows of 92, row 0 lies at 184 and row 4 at -184. The
            // divider of row 1 lies at 138, halfway to the row above.
            var entry = m_TransOfMenu.Area(width, rowHeight).At(0, (2 - row) * rowHeight).Tappable(onClick).Node;
            entry.Icon("Icon_Nav_" + icon, 64).At(-84, 0);
            entry.Label(caption, TypeSize.Body, 160).InBold().FromLeft().At(-36, 0);
            if (row > 0)
                m_TransOfMenu.Divider(width - 48).At(0, (2.5f - row) * rowHeight);

            return entry;
        }

        Entry(0, "Events", LobbyTexts.Events, OnTouchNotice);
        Entry(1, "Notice", LobbyTexts.Notices, OnTouchTextNotice);
        m_MailOfNewNoti = Entry(2, "Mail", LobbyTexts.Mail, OnTouchMail).RedDot().At(-56, 22);
        Entry(3, "Attendance", LobbyTexts.Attendance, OnTouchAttendance);
        Entry(4, "Settings", LobbyTexts.Settings, OnTouchSetting);
    }

    // A slide ends when the lobby is hidden, wherever the panel is by then.
    protected override void OnEnable()
    {
        m_RootOfTouchBG.Active = m_IsOpen;
        Settle(m_IsOpen ? kPOS_OPEN : kPOS_CLOSE);
    }

    private static void Open<T>(string path)
        where T : SLayer
    {
        Sfx.Click();
        GameManager.Instance.Push<T>(path);
    }

    private IEnumerator Slide(bool isOpen)
    {
        var target = isOpen ? kPOS_OPEN : kPOS_CLOSE;
        for (var elapsed = 0f; elapsed < kTime; elapsed += Clock.Delta)
        {
            // Moves 0.3 of the remaining way per frame: from 540 towards 196 the first steps reach
            // 436.8 and 364.56. The steps keep shrinking and fall short of the target, so Settle
            // has to place the panel at the end.
            m_TransOfMenu.Position = Vector2.Lerp(m_TransOfMenu.Position, target, kSHARE_PER_FRAME);
            yield return null;
        }

        Settle(target);
    }

    /// <summary>
    /// Clearing m_Slide keeps a finished routine from being stopped later.
    /// </summary>
    private void Settle(Vector2 position) => (m_TransOfMenu.Position, m_Slide) = (position, null);
}
