/*
 * Lists the player's mails and claims or deletes them in bulk. Initialization hides the content
 * and sends a request to clear invalid mails; Show, its callback, reveals the content and calls
 * Refresh, which rebuilds the slots from DataManager's mail list. The requests sent here lead back
 * to Refresh, and UIMailPopup asks for one through Notify after it claims or deletes. Claimed
 * goods appear in a UIRewardPopup, in two rounds when there are both items and cards.
 */
namespace Quillmoor.Game;

/// <summary>The mailbox: the player's mails, with claiming and deleting all at once.</summary>
public sealed class UIMail : AnimatedPopup
{
    private const int kITEM_TYPE_CARD = 1;

    private readonly List<UIMailSlot> m_List = [];
    private Node m_Root = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Node m_RootOfEmpty = null!;

    public enum kNOTIFY
    {
        Refresh = 0,
    }

    private static List<MailData> Mails => DataManager.Instance.UserMailData;

    public override void Initialization()
    {
        base.Initialization();
        m_Root.Active = false;
        PoolManager.Instance.Create<UIMailSlot>(Constants.kPREFAB_UI_MAIL_SLOT, 1);
        PoolManager.Instance.Create<UIMailRewardSlot>(Constants.kPREFAB_UI_MAIL_REWARD_SLOT, 1);
        Sfx.Play(kSFX.POPUP);
        NetworkManager.Instance.ReqClearInvalidMail(Show);
    }

    public override void Show()
    {
        base.Show();
        m_Root.Active = true;
        Refresh();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.Refresh)
            Refresh();
    }

    public void Refresh()
    {
        GameManager.Instance.DisposeObjectList(m_List);
        // Unclaimed mails come first, as false sorts before true, and within each group the higher
        // MAIL_ID, because the two ids are swapped. Unclaimed 7 and 9 with claimed 12 give 9, 7,
        // 12. The loop below reads Mails again, so it relies on getting the same list back.
        Mails.Sort((a, b) => (a.OBTAIN_DT != 0, b.MAIL_ID).CompareTo((b.OBTAIN_DT != 0, a.MAIL_ID)));
        foreach (var mail in Mails)
        {
            var slot = PoolManager.Instance.Take<UIMailSlot>(Constants.kPREFAB_UI_MAIL_SLOT, m_Grid.Node);
            slot.UpdateUI(mail);
            m_List.Add(slot);
        }

        m_RootOfEmpty.Active = m_List.Count == 0;
        m_Grid.Arrange();
        m_ScrollView.ResetPosition();
    }

    public void OnTouchObtainAll()
    {
        Sfx.Click();
        var candidates = Mails.FindAll(mail => mail.HasRewardWaiting());
        // Unopened mails are opened before the claim: one such candidate is enough to send the
        // open request first, whose callback runs Refresh and then ObtainAll, in that order.
        // Without candidates Exists is false and the toast shows.
        if (candidates.Exists(mail => mail.OPEN_DT == 0))
            NetworkManager.Instance.ReqOpenMail(null, (Action)Refresh + ObtainAll);
        else if (candidates.Count > 0)
            ObtainAll();
        else
            UIToast.Say(MailTexts.NothingToClaim, about: this);
    }

    public void OnTouchDeleteAll()
    {
        Sfx.Click();
        // Only decides whether to send the request: one mail that is opened, claimed and has
        // rewards listed is enough. The id 0 takes the place of a single mail's id.
        if (Mails.Exists(mail => mail is { OPEN_DT: not 0, OBTAIN_DT: not 0, REWARD.Count: > 0 }))
            NetworkManager.Instance.ReqDeleteMail(0, Refresh);
        else
            UIToast.Say(MailTexts.NothingToDelete, about: this);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_List);
        base.DisposeObject();
    }

    /// <summary>Shows the items first and, after a touch, the cards.</summary>
    private static void ShowGains(UIRewardPopup popup, Queue<ItemQtyData> gains)
    {
        var cards = new Queue<ItemQtyData>(gains.Where(line => line.ITEM_TYPE == kITEM_TYPE_CARD));
        var items = new Queue<ItemQtyData>(gains.Except(cards));
        popup.UpdateMailUI(items.Count > 0 ? items : cards);
        // With one kind only, it is already on show and no second round is needed.
        if (items.Count == 0 || cards.Count == 0)
            return;

        popup.SetCallback(() =>
        {
            // Cleared first, so that a later touch does not start the card round again.
            popup.SetCallback(null);
            popup.IsDoneEscapeEvent = true;
            popup.ResetRewardSlot();
            popup.UpdateMailUI(cards);
        });
    }

    private void ObtainAll() =>
        NetworkManager.Instance.ReqObtainMail(
            0,
            gains =>
            {
                // At an item's cap the server may have given nothing.
                if (gains is { Count: > 0 })
                    GameManager.Instance.Push<UIRewardPopup>(
                        popup => ShowGains(popup, gains),
                        Constants.kPREFAB_UI_COMMON_REWARD_POPUP
                    );

                Refresh();
            }
        );

    [Template(Constants.kPREFAB_UI_MAIL)]
    private void Build()
    {
        // The popup and its list grow by the same amount on a taller canvas: 100 more makes 1140
        // and 896, so the space around the list stays the same.
        var extra = Theme.Canvas.Y - GameRoot.DesignSize.Y;
        var frame = Theme.Popup(this, Depths.SecondPopup, MailTexts.Mailbox, height: 1040 + extra, Theme.ContentWidth);
        var cell = UIMailSlot.kSIZE + new Vector2(12);
        // Parent of the list, both buttons and the empty notice, so one switch hides them all.
        m_Root = frame.Body.Child("Mails");
        m_Root.List(out m_ScrollView, out m_Grid, cell.X, 796 + extra, cell).At(0, 14);
        m_Root.Button(MailTexts.DeleteAll, OnTouchDeleteAll, ButtonLook.Plain, 296).At(-156, frame.ButtonRow);
        m_Root.Button(MailTexts.ObtainAll, OnTouchObtainAll, width: 296).At(156, frame.ButtonRow);

        m_RootOfEmpty = m_Root.Child("Empty").Hidden();
        m_RootOfEmpty.Disc(300, Palette.Mint).At(0, 100);
        m_RootOfEmpty.Figure(224, 266).Showing(kBUNDLE.UICharacter, "Pella_2").At(0, 104).Node.Bobs(6);
        m_RootOfEmpty.Label(MailTexts.Empty, TypeSize.Body, 440).Lines(2).Colored(Palette.Muted).At(0, -116);
    }
}
