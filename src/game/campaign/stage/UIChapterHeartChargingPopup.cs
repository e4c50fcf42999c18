/*
 * Sells hearts in two ways: for a rewarded video, limited by a daily count, or for diamonds, at a
 * price looked up by the number of charges already made. Build creates the nodes and labels, and
 * UpdateInfo, called from Initialization, fills them from the tables and the player's data, so the
 * template must be built first. Both buttons lead to ReqChapterCharging, whose flag tells a video
 * (true) from diamonds (false), and the callback pops the popup. A player short of diamonds is
 * asked about going to the shop instead.
 */
namespace Quillmoor.Game;

/// <summary>Refills the player's hearts, for diamonds or for a video.</summary>
public sealed class UIChapterHeartChargingPopup : AnimatedPopup
{
    private const int kHEART = (int)kITEM.HEART;
    private static readonly Color kCOLOR_RED = Palette.Alert;

    private Label m_LabelOfADHeartyQty = null!;
    private Label m_LabelOfBuyHeartyQty = null!;
    private Label m_LabelOfADCount = null!;
    private Label m_LabelOfDiaQty = null!;
    private Node m_RootOfCanSeeAD = null!;
    private Node m_RootOfCanNotSeeAD = null!;

    /// <summary>
    /// Looks up the charge that would come next: after 2 charges it asks for number 3. It is worked
    /// out afresh at each read, so the answer moves on as soon as the stored count does.
    /// </summary>
    private static HeartChargeData Tier =>
        TableManager.Instance.GetHeartChargeList(DataManager.Instance.GetItemChargeCount(kHEART) + 1)!;

    private static int VideosPerDay => TableManager.Instance.GetValue(Constants.kVALUE_HEART_AD_MAX_COUNT);

    /// <summary>
    /// A maximum of 5 with 2 videos seen leaves 3. The result is not clamped, so a count above the
    /// maximum turns it negative; the tests for &lt;= 0 and &gt; 0 cover that case too.
    /// </summary>
    private static int VideosLeft => VideosPerDay - DataManager.Instance.GetItemADChargeCount(kHEART);

    public override void Initialization()
    {
        base.Initialization();
        UpdateInfo();
    }

    /// <summary>
    /// The price is read again at the touch rather than taken from the label. When the diamonds
    /// fall short, nothing is requested, and GoToShop is handed to Close so that leaving goes
    /// together with closing this popup.
    /// </summary>
    public void OnTouchDia()
    {
        if (DataManager.Instance.HasItem((int)kITEM.DIA, Tier.PAY.QTY))
            NetworkManager.Instance.ReqChapterCharging(false, GameManager.Instance.Pop<UIChapterHeartChargingPopup>);
        else
            MainPopupManager.Instance.ShowYesNoPopup(
                Wording.Local(CommonTexts.Notice).Text,
                Wording.Of(ChapterTexts.GoToShopQuestion),
                () => Close(GoToShop)
            );
    }

    public void OnTouchAD()
    {
        // UpdateInfo sets the look of the button once, so the count is checked again at the touch.
        if (VideosLeft <= 0)
            return;

        AppLovinManager.Instance.ShowRewardedVideo(state =>
        {
            // Mind the double negative: the charge is requested when the state is not one of those
            // without a reward. Showing the video does not grant hearts by itself.
            if (!AppLovinManager.Instance.IsNotRewardState(state))
                NetworkManager.Instance.ReqChapterCharging(true, OnVideoPaid);
        });
    }

    /// <summary>
    /// Serves as the callback of the charging request, not of the video, so the event is logged
    /// after the charge and not after the viewing.
    /// </summary>
    private static void OnVideoPaid()
    {
        EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.AD_HEART);
        GameManager.Instance.Pop<UIChapterHeartChargingPopup>();
    }

    // The top bar opens this popup over other screens too; those stay beneath the shop, which returns to the lobby
    // only when the popup was opened from the lobby or the map.
    private static void GoToShop() =>
        LoadingManager.Instance.ShowLoading(() =>
        {
            var layers = GameManager.Instance;
            // Has to be read before the next two calls, which close the map and hide the lobby.
            // Read after them, both tests could fail and the shop would get null instead of a way
            // back to the lobby.
            var returnsToLobby = layers.IsActive<UILobby>() || layers.HasKey<UIChapter>();
            UIChapter.CloseWithPopups();
            layers.Hide<UILobby>();
            layers.Push<UIShop>(Constants.kPREFAB_UI_SHOP, returnsToLobby ? layers.Show<UILobby> : null);
        });

    private void UpdateInfo()
    {
        // One copy serves price, colour and quantity, so that the labels agree on the same tier.
        var tier = Tier;
        m_LabelOfADCount.Text = $"{VideosLeft}/{VideosPerDay}";
        m_LabelOfDiaQty.Text = $"{tier.PAY.QTY}";
        // Red is a hint and does not block the button: a touch without enough diamonds still leads
        // to the question about the shop.
        m_LabelOfDiaQty.Color = DataManager.Instance.HasItem(tier.PAY.INDEX, tier.PAY.QTY) ? Palette.White : kCOLOR_RED;
        m_LabelOfADHeartyQty.Text = TableManager
            .Instance.GetValue(Constants.kVALUE_HEART_AD_CHARGE_QTY)
            .ParseToQtyFormat();
        m_LabelOfBuyHeartyQty.Text = tier.QTY.ParseToQtyFormat();
        m_RootOfCanSeeAD.Active = VideosLeft > 0;
        // Both nodes stand at the same spot on the card, so one must be the exact opposite of the
        // other, or they would overlap or leave a gap.
        m_RootOfCanNotSeeAD.Active = !m_RootOfCanSeeAD.Active;
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_HEART_CHARGING_POPUP)]
    private void Build()
    {
        const float noteY = -76;
        const float buttonY = -150;
        const float buttonWidth = 240;
        var frame = Theme.Popup(this, Depths.ThirdPopup, ChapterTexts.RefillTitle, height: 680);
        frame.Body.Label(ChapterTexts.RefillExplanation, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, 184);

        var video = Offer(frame.Body, -148, out m_LabelOfADHeartyQty, [(0, 84, 120)]);
        video.Label(ChapterTexts.LeftToday, TypeSize.Small, 150).FromRight().Colored(Palette.Muted).At(30, noteY);
        m_LabelOfADCount = video.Label("", TypeSize.Small, 70).InBold().FromLeft().At(42, noteY);
        var watch = video.Button(ChapterTexts.WatchVideo, OnTouchAD, ButtonLook.Sky, buttonWidth).At(0, buttonY);
        watch.Caption.At(24, 3).Width -= 56;
        watch.Node.Glyph("Video", 40, Palette.White).At(-76, 3);
        m_RootOfCanSeeAD = watch.Node;
        m_RootOfCanNotSeeAD = video
            .Button(ChapterTexts.NoVideosLeft, null, ButtonLook.Disabled, buttonWidth)
            .At(0, buttonY)
            .Node;

        var pack = Offer(frame.Body, 148, out m_LabelOfBuyHeartyQty, [(-58, 104, 92), (58, 104, 92), (0, 84, 130)]);
        pack.Sparkles(220, 150, 5).At(0, 96);
        pack.Label(ChapterTexts.PriceRises, TypeSize.Small, 256).Colored(Palette.Muted).At(0, noteY);
        var buy = pack.Button("", OnTouchDia, width: buttonWidth).Named("Buy").At(0, buttonY);
        (var price, var icon, m_LabelOfDiaQty) = buy.Node.PriceTag(Palette.White, TypeSize.Large);
        SpriteManager.Instance.UpdateItem(icon, (int)kITEM.DIA);
        price.At(0, 3);
    }

    /// <summary>
    /// Builds the card shared by both offers and hands out its quantity label for UpdateInfo to
    /// fill. The hearts are decoration: their number comes from the caller's array, not from the
    /// quantity granted. Each is raised by 16, so one given at height 84 stands at 100.
    /// </summary>
    private static Node Offer(Node body, float x, out Label quantity, (float X, float Y, float Size)[] hearts)
    {
        var card = body.Card(280, 432).At(x, -92);
        card.Gradient = new Gradient(Palette.Blush, Palette.White);
        foreach (var heart in hearts)
            card.Node.ItemIcon(kITEM.HEART, heart.Size).At(heart.X, heart.Y + 16);

        quantity = card.Node.Label("", TypeSize.Hero, 240).InBold().Colored(Palette.Rose).At(0, -12);
        return card.Node;
    }
}
