/*
 * Lists the three rewards and lets the player watch a video for them while views remain today.
 * Initialization fills the slots and the counter from the tables and the user data. A touch on the
 * watch button asks AppLovinManager for a video, and a rewarding result leads to a server request
 * whose callback, OnRewarded, refreshes the display. The popup itself neither grants items nor
 * counts views.
 */
namespace Quillmoor.Game;

/// <summary>Offers hearts, diamonds and coins for watching a video, a few times a day.</summary>
public sealed class UIAdPopup : AnimatedPopup
{
    private const int kTEXT_OFFER = 43050;
    private const int kTEXT_LEFT_TODAY = 43051;
    private const int kTEXT_WATCH = 43052;
    private const int kTEXT_SENT = 50551;

    private readonly List<UIItemSlot> m_ListOfItem = [];
    private Grid m_GridOfItemSlot = null!;
    private Label m_LabelOfAdCount = null!;
    private ThemeButton m_ButtonOfWatch = null!;

    /// <summary>
    /// Worked out anew on each read, so it follows the user data without being reset. With 5 views
    /// a day and 2 used it gives 3; a count above the limit gives a negative number, which is why
    /// callers compare with zero by order, not equality.
    /// </summary>
    public static int ViewsLeft => ViewsPerDay - DataManager.Instance.UserData.LOBBY_ADS.COUNT;

    private static int ViewsPerDay => TableManager.Instance.GetValue(Constants.kVALUE_MAX_LOBBY_ADS_COUNT);

    public override void Initialization()
    {
        base.Initialization();
        var tables = TableManager.Instance;
        InsertItemSlot((int)kITEM.HEART, tables.GetValue(Constants.kVALUE_LOBBY_ADS_HEART_REWARD));
        InsertItemSlot((int)kITEM.DIA, tables.GetValue(Constants.kVALUE_LOBBY_ADS_DIA_REWARD));
        InsertItemSlot((int)kITEM.COIN, tables.GetValue(Constants.kVALUE_LOBBY_ADS_COIN_REWARD));
        UpdateAdCount();
    }

    public void OnTouchConfirm()
    {
        // Checked here as well as in the button's look, so that a touch with no views left never
        // starts an ad.
        if (ViewsLeft <= 0)
            return;

        AppLovinManager.Instance.ShowRewardedVideo(state =>
        {
            // FreeRewarded passes too, so an owner of the ad-removal item skips the video but
            // still goes through the server request. After a failure or a cancel nothing is
            // requested, and the popup stays open with its count unchanged.
            if (!AppLovinManager.Instance.IsNotRewardState(state))
                NetworkManager.Instance.ReqGetLobbyAds(OnRewarded);
        });
    }

    public void OnTouchClose()
    {
        SoundManager.Instance.PlayEffect(kSFX.CARD_CANCEL);
        Close();
    }

    public override void OnEscapeEvent() => OnTouchClose();

    public override void DisposeObject()
    {
        base.DisposeObject();
        // The slots were taken one by one in InsertItemSlot, and this list is the popup's record
        // of what it has to give back.
        GameManager.Instance.DisposeObjectList(m_ListOfItem);
    }

    private void InsertItemSlot(int itemCode, int qty)
    {
        var slot = UIItemSlot.Take(m_GridOfItemSlot.Node);
        slot.UpdateUI(new ItemQtyData { ITEM_CODE = itemCode, QTY = qty });
        m_ListOfItem.Add(slot);
        m_GridOfItemSlot.Arrange();
        // Fitted again after each slot, because the row grows with every call. The width is the
        // popup's less a margin on both sides.
        m_GridOfItemSlot.FitRow(Theme.PopupWidth - 2 * Theme.PopupMargin);
    }

    private void OnRewarded()
    {
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.AD_LOBBY);
        UIToast.Say(kTEXT_SENT);
        GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateAdsRedDot);
        // Rereads the user data, so the new count shows only if the reply has updated
        // LOBBY_ADS.COUNT before this callback runs.
        UpdateAdCount();
    }

    private void UpdateAdCount()
    {
        m_LabelOfAdCount.Text = $"{ViewsLeft}/{ViewsPerDay}";
        m_ButtonOfWatch.SetLook(ViewsLeft > 0 ? ButtonLook.Main : ButtonLook.Disabled);
    }

    [Template(Constants.kPREFAB_UI_COMMON_AD_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Video, height: 824);
        var body = frame.Body;
        var show = body.Child("Show", 0, frame.Top - 116);
        show.Rays(300);
        show.Icon("Icon_Nav_Video", 190).Node.Bobs(6);
        show.Figure(170, 226).Showing(kBUNDLE.UICharacter, "SD_3_1").At(-190, 0);
        show.Figure(170, 200).Showing(kBUNDLE.UICharacter, "Pella").At(190, -12);
        show.Sparkles(420, 200, perSecond: 4);

        body.Label(kTEXT_OFFER, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, 6);
        m_GridOfItemSlot = body.Plate(frame.InnerWidth, 164, Palette.Cream).At(0, -132).Node.Grid(new Vector2(168));
        body.Label(kTEXT_LEFT_TODAY, TypeSize.Body, 240).Colored(Palette.Muted).FromRight().At(32, -252);
        m_LabelOfAdCount = body.Label("", TypeSize.Large, 120).InBold().Colored(Palette.Leaf).FromLeft().At(44, -252);
        m_ButtonOfWatch = body.Button(kTEXT_WATCH, OnTouchConfirm, width: 360).At(0, frame.ButtonRow);
    }
}
