/*
 * Lets the player choose how many of a held gift to give and previews the intimacy that would
 * result. UpdateUI sets the item and heroine, and ChangeQtyLabel keeps the quantity within stock
 * and redraws the preview. OnTouchUse sends the request through Give; success closes the popup and
 * refreshes the room, and failure unlocks the button.
 */
namespace Quillmoor.Game;

/// <summary>Gives a heroine some of a gift that the player holds.</summary>
public sealed class UIRoomPresentUsePopup : RoomPresentPopup
{
    private ItemData m_CurItemData = null!;
    private Label m_LabelOfIntimacy = null!;
    private int m_CurCharacterIndex;
    /// <summary>
    /// Set while a gift request is under way, so that a second tap cannot give the items twice.
    /// </summary>
    private bool m_IsTouch;

    public enum kNOTIFY
    {
        UpdateQty = 0,
    }

    public void UpdateUI(ItemData itemData, int characterIndex)
    {
        (m_CurItemData, m_CurCharacterIndex, m_IsTouch) = (itemData, characterIndex, false);
        ShowItem(itemData, TableManager.Instance.GetShopData(itemData.INDEX));
    }

    public override void Notify(Enum value)
    {
        // Fills the popup again after a purchase so that the new stock counts. This also clears
        // m_IsTouch.
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateQty)
            UpdateUI(m_CurItemData, m_CurCharacterIndex);
    }

    public void OnTouchUse()
    {
        if (m_IsTouch)
            return;

        Sfx.Click();
        // During the tutorial Give is passed to SavePoint as its callback instead of being called
        // here.
        if (TutorialManager.Instance.IsPlay)
        {
            TutorialManager.Instance.SavePoint(TutorialData.kTYPE.Room, Give);
            return;
        }

        m_IsTouch = true;
        Give();
    }

    public void OnTouchBuy()
    {
        Sfx.Click();
        UIRoomPresentBuyPopup.Open(m_CurItemData.INDEX);
    }

    protected override void ChangeQtyLabel(int value)
    {
        // The stock limit is applied last and wins over the minimum of 1. With 3 held, 5 becomes 3
        // and 0 becomes 1; with none held the result is 0.
        base.ChangeQtyLabel(Math.Min(Math.Max(1, value), DataManager.Instance.GetItemQty(m_CurItemData.INDEX)));
        ShowIntimacyAfter();
    }

    /// <summary>
    /// Where her intimacy would stand after the gift: it stops at its most, so the item's own "raises by" may not
    /// all be had.
    /// </summary>
    private void ShowIntimacyAfter()
    {
        // An item can have several effects; just the FAVOR ones raise intimacy, and with a sum of
        // 0 the preview line is hidden.
        var raise = m_CurItemData
            .REWARD.Where(effect => effect.TYPE == ItemData.kREWARD_TYPE.FAVOR)
            .Sum(effect => effect.VALUE);
        m_LabelOfIntimacy.Node.Active = raise > 0;
        var now = DataManager.Instance.GetUserIntimacyState(m_CurCharacterIndex);
        var most = TableManager.Instance.GetValue(Constants.kVALUE_INTIMACY_MAX_QTY);
        // The product is taken as long so that a large quantity cannot overflow int before the
        // cap. At 95, four gifts of 3 would reach 107, so with a most of 100 the preview shows 100
        // in the alert colour. Reaching exactly 100 does not count as capped.
        var after = (int)Math.Min((long)now + (long)raise * m_UseQty, most);
        var isCapped = now + (long)raise * m_UseQty > most;
        m_LabelOfIntimacy.Text = Wording.Of(
            isCapped ? RoomTexts.IntimacyAfterAtMost : RoomTexts.IntimacyAfter,
            now,
            after
        );
        m_LabelOfIntimacy.Colored(isCapped ? Palette.Alert : Palette.Muted);
    }

    private void Give() =>
        NetworkManager.Instance.ReqUseItem(
            m_CurItemData,
            m_UseQty,
            m_CurCharacterIndex,
            OnGiven,
            () => m_IsTouch = false
        );

    private void OnGiven()
    {
        OnEscapeEvent();
        // Two messages are needed: the first redraws intimacy and touch time, the second the item
        // tab, whose stock has changed.
        GameManager.Instance.Notify<UIRoomInfo>(UIRoomInfo.kNOTIFY.UpdateIntimacy);
        GameManager.Instance.Notify<UIRoomInfo>(UIRoomInfo.kNOTIFY.UpdateItem);
    }

    [Template(Constants.kPREFAB_UI_ROOM_PRESENT_USE_POPUP)]
    private void Build()
    {
        var frame = BuildFrame(Depths.Popup, RoomTexts.GiftTitle, height: 688);
        m_LabelOfIntimacy = frame.Body.Label("", TypeSize.Body, frame.InnerWidth).InBold().At(0, frame.Top - 392);
        frame.Body.Button(RoomTexts.BuyMore, OnTouchBuy, ButtonLook.Plain).At(-148, frame.ButtonRow);
        frame.Body.Button(RoomTexts.Give, OnTouchUse, ButtonLook.Rose).TutorialTarget().At(148, frame.ButtonRow);
    }
}
