/*
 * Shows one mail, or the summed rewards of several, with one button that claims or deletes. m_Data
 * picks the mode: it holds the mail, and null stands for the list. Both UpdateUI forms fill
 * rewards, texts and button; OnTouch reads CanObtain to send a claim or a delete request.
 * ShowObtainItem shows the claimed goods, then closes the list form, or leaves a single mail open
 * with its slots disabled and its button updated. UIMail is told to refresh after goods arrive or
 * a mail is deleted.
 */
namespace Quillmoor.Game;

/// <summary>One mail with its rewards, to be claimed and then deleted.</summary>
public sealed partial class UIMailPopup : AnimatedPopup
{
    private const int kPIVOT_SORT_COUNT = 5;

    private readonly Vector2 m_Vector2OfNonItemContentsScrllviewCenter = new(101, -42);
    private readonly Vector2 m_Vector2OfNonItemContentsScrllviewSize = new(510, 292);
    private readonly List<UIMailRewardSlot> m_List = [];
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfMessage = null!;
    private Label m_LabelOfExpire = null!;
    private Node m_RootOfReward = null!;
    private Grid m_Grid = null!;
    private ScrollView m_ScrollView = null!;
    private Sprite m_SpriteOfButton = null!;
    private Label m_LabelOfButton = null!;
    private Panel m_PanelOfContentsText = null!;
    private MailData? m_Data;

    /// <summary>
    /// True without a mail, so the list form claims; false therefore means that m_Data is set,
    /// which the delete branch of OnTouch relies on.
    /// </summary>
    private bool CanObtain => m_Data?.HasRewardWaiting() ?? true;

    public static void Open(MailData mail) =>
        GameManager.Instance.Push<UIMailPopup>(popup => popup.UpdateUI(mail), Constants.kPREFAB_UI_MAIL_POPUP);

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
    }

    public void UpdateUI(MailData data)
    {
        m_Data = data;
        var end = data.EDDT.ParseToGMTTime();
        m_LabelOfExpire.Text = data.EDDT == 0 ? "" : Wording.Of(MailTexts.Expiry, Dates.Day(end), Dates.Time(end));
        UpdateRewards(data.REWARD, data.OBTAIN_DT != 0);
        // Must be set before UpdateTexts, which reads it to choose the message area.
        m_RootOfReward.Active = data.REWARD.Count > 0;
        UpdateTexts(data.GetTitle(), data.GetMessage());
        UpdateButton();
    }

    /// <summary>Shows several mails as one, whose button claims every mail.</summary>
    public void UpdateUI(List<MailData> list)
    {
        m_Data = null;
        m_LabelOfExpire.Text = "";
        // Adds up equal item codes over all the mails: 3 in one and 5 in another become one line
        // of 8. The new lines carry just code and quantity.
        var totals = list.SelectMany(mail => mail.REWARD)
            .GroupBy(line => line.ITEM_CODE)
            .Select(lines => new ItemQtyData { ITEM_CODE = lines.Key, QTY = lines.Sum(line => line.QTY) });
        UpdateRewards(totals, false);
        m_RootOfReward.Active = true;
        UpdateTexts(Wording.Of(MailTexts.ListTitle), Wording.Of(MailTexts.ListMessage));
        UpdateButton();
    }

    public void OnTouch()
    {
        Sfx.Click();
        if (CanObtain)
        {
            // Without a mail the id is 0, the same that UIMail sends to claim everything.
            NetworkManager.Instance.ReqObtainMail(m_Data?.MAIL_ID ?? 0, ShowObtainItem);
            return;
        }

        Sfx.Cancel();
        NetworkManager.Instance.ReqDeleteMail(
            m_Data!.MAIL_ID,
            () =>
            {
                GameManager.Instance.Notify<UIMail>(UIMail.kNOTIFY.Refresh);
                Close();
            }
        );
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        m_Data = null;
        GameManager.Instance.DisposeObjectList(m_List);
        base.DisposeObject();
    }

    private void ShowObtainItem(Queue<ItemQtyData>? queue)
    {
        // A mail that does not fit under an item's cap stays unclaimed, and the request has said so.
        if (queue is not { Count: > 0 })
            return;

        var layers = GameManager.Instance;
        layers.Push<UIRewardPopup>(popup => popup.UpdateMailUI(queue), Constants.kPREFAB_UI_COMMON_REWARD_POPUP);
        layers.Notify<UIMail>(UIMail.kNOTIFY.Refresh);
        LobbyRoutes.UpdatePassRedDots();
        // The list form has no single mail to delete afterwards, so it closes; a single mail stays
        // open for its link and for deletion.
        if (m_Data == null)
        {
            Close();
            return;
        }

        // A relative link names a page of the game's own server.
        if (m_Data.GetOpenURL() is { Length: > 0 } link)
            UtilManager.Instance.OpenURL(link.Contains(':') ? link : PlatformSetting.Address(link));

        m_List.ForEach(slot => slot.UpdateDisable(true));
        // CanObtain is worked out afresh here, so the button turns to Delete once HasRewardWaiting
        // is false.
        UpdateButton();
    }

    private void UpdateRewards(IEnumerable<ItemQtyData> rewards, bool hasObtain)
    {
        GameManager.Instance.DisposeObjectList(m_List);
        var hidesAdRemoval = DataManager.Instance.ServerData.IsReviewBuild;
        // On a review build the AdRemove line gets no slot; this affects the display alone.
        foreach (var line in rewards.Where(line => !hidesAdRemoval || line.ITEM_CODE != (int)kITEM.AdRemove))
        {
            var slot = PoolManager.Instance.Take<UIMailRewardSlot>(Constants.kPREFAB_UI_MAIL_REWARD_SLOT, m_Grid.Node);
            slot.UpdateUI(line, hasObtain);
            m_List.Add(slot);
        }

        m_Grid.Arrange();
        // Measured after Arrange has placed the new slots. With a view of 600 and content of 400,
        // 200 is spare, and fewer than five slots get a padding of 100, which centres them; from
        // five on the padding is a plain gap.
        var spare = m_ScrollView.Panel.View.Width - m_ScrollView.Bounds.Width;
        m_ScrollView.Padding = m_List.Count < kPIVOT_SORT_COUNT ? spare / 2 : Theme.Gap;
        m_ScrollView.ResetPosition();
    }

    private void UpdateTexts(string? title, string? message)
    {
        (m_LabelOfTitle.Text, m_LabelOfMessage.Text) = (title ?? "", message ?? "");
        // With the reward strip hidden, its room goes to the message; the top edge stays where
        // Build put it.
        if (!m_RootOfReward.Active)
            m_PanelOfContentsText.ClipRegion = Rect.Around(
                m_Vector2OfNonItemContentsScrllviewCenter,
                m_Vector2OfNonItemContentsScrllviewSize
            );
    }

    private void UpdateButton()
    {
        SpriteManager.Instance.UpdateCommon(m_SpriteOfButton, CanObtain ? "Btn_Default_1" : "Btn_Default_3");
        m_LabelOfButton.Text = Wording.Of(CanObtain ? MailTexts.Obtain : MailTexts.Delete);
    }
}
