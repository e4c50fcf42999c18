/*
 * Keeps three item counters whose items depend on the form in use. Build creates the nodes and
 * fills the lobby and date forms, Initialization picks the lobby form, and Notify switches between
 * the two; UseForm copies a form into the m_CurrentForm fields, which the refreshes and touches
 * read. UpdateGoods redraws counts, icons and plus signs, while UpdateAll rewrites the counts and
 * lets the differences float away. The right counter has separate labels for hearts, with a
 * maximum and a countdown, and for other items.
 */
namespace Quillmoor.Game;

/// <summary>The three counters above the lobby and its screens; touching one leads to where it is refilled.</summary>
public sealed partial class UITopbar : UIBaseTopBar
{
    private static readonly Type[] m_ListOfDefaultType =
    [
        typeof(UILobby),
        typeof(UITopbar),
        typeof(UIBottomNav),
        typeof(UIProfile),
    ];

    private Label m_LabelOfLeft = null!;
    private Label m_LabelOfCenter = null!;
    private Label m_LabelOfRight = null!;
    private Node m_TransOfLeft = null!;
    private Node m_TransOfCenter = null!;
    private Node m_TransOfRight = null!;
    private Sprite m_SpriteOfLeft = null!;
    private Sprite m_SpriteOfCenter = null!;
    private Sprite m_SpriteOfRight = null!;
    private Node m_PlusOfLeft = null!;
    private Node m_PlusOfRight = null!;
    private int m_LobbyForm_Left_Item;
    private int m_LobbyForm_Center_Item;
    private int m_LobbyForm_Right_Item;
    private int m_DateForm_Left_Item;
    private int m_DateForm_Center_Item;
    private int m_DateForm_Right_Item;
    private int m_CurrentForm_Left_Item;
    private int m_CurrentForm_Center_Item;
    private int m_CurrentForm_Right_Item;

    public enum kNOTIFY
    {
        UpdateAll = 0,
        ChangeLobbyForm = 1,
        ChangeDateForm = 2,
    }

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = IsTopCheckable = false;
        UseForm(m_LobbyForm_Left_Item, m_LobbyForm_Center_Item, m_LobbyForm_Right_Item);
        m_DicOfDirectionPos[m_LabelOfLeft] = m_TransOfLeft;
        m_DicOfDirectionPos[m_LabelOfCenter] = m_TransOfCenter;
        // Both right-hand labels need an entry, as the base UpdateLabel looks up the one that
        // changed and a missing key throws. They share a node, since only one of them is enabled
        // at a time.
        m_DicOfDirectionPos[m_LabelOfHeart] = m_DicOfDirectionPos[m_LabelOfRight] = m_TransOfRight;
        UpdateGoods();
    }

    public override void Show()
    {
        UpdateGoods();
        base.Show();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateAll:
                UpdateAll();
                break;
            case kNOTIFY.ChangeLobbyForm:
                UseForm(m_LobbyForm_Left_Item, m_LobbyForm_Center_Item, m_LobbyForm_Right_Item);
                // Not UpdateAll, which would take the former item's count for this one's: 30 of
                // IDCARD giving way to 1,200 of DIA would float as a gain of 1,170.
                UpdateGoods();
                break;
            case kNOTIFY.ChangeDateForm:
                UseForm(m_DateForm_Left_Item, m_DateForm_Center_Item, m_DateForm_Right_Item);
                UpdateGoods();
                break;
        }
    }

    public override void UpdateGoods()
    {
        UpdateGood(m_LabelOfLeft, m_SpriteOfLeft, m_CurrentForm_Left_Item);
        UpdateGood(m_LabelOfCenter, m_SpriteOfCenter, m_CurrentForm_Center_Item);
        // The centre holds COIN or DIA, which can both be refilled, so its plus is not switched
        // and Build keeps no reference to it.
        m_PlusOfLeft.Active = CanRefill(m_CurrentForm_Left_Item);
        m_PlusOfRight.Active = CanRefill(m_CurrentForm_Right_Item);

        m_LabelOfRight.Enabled = !ShowsHearts;
        m_LabelOfHeart.Enabled = m_LabelOfHeartMax.Enabled = ShowsHearts;
        UpdateGood(RightLabel, m_SpriteOfRight, m_CurrentForm_Right_Item);
        // Without hearts on show the countdown has to stop, or OnUpdate would go on and bring its
        // plate back over the other item.
        if (ShowsHearts)
            UpdateHearts();
        else
            StopCountdown();
    }

    public override void UpdateAll()
    {
        UpdateLabel(m_LabelOfLeft, m_CurrentForm_Left_Item);
        UpdateLabel(m_LabelOfCenter, m_CurrentForm_Center_Item);
        UpdateLabel(RightLabel, m_CurrentForm_Right_Item);
    }

    public override void UpdateLabel(Label label, int itemCode)
    {
        base.UpdateLabel(label, itemCode);
        if (itemCode == kHEART)
            UpdateHearts();
    }

    /// <summary>Where diamonds fly to.</summary>
    public Vector2 GetDiaPos() =>
        (m_CurrentForm_Left_Item == (int)kITEM.DIA ? m_TransOfLeft : m_TransOfCenter).WorldPosition;

    public void OnTouchLeft() => OnTouchItem(m_CurrentForm_Left_Item);

    public void OnTouchCenter() => OnTouchItem(m_CurrentForm_Center_Item);

    public void OnTouchRight() => OnTouchItem(m_CurrentForm_Right_Item);

    public void OnTouchItem(int item)
    {
        switch ((kITEM)item)
        {
            case kITEM.DIA or kITEM.COIN:
                // Comes before the shop opens, as it closes the visible screens and could
                // otherwise close the shop too.
                PopLayer();
                Sfx.Click();
                LobbyRoutes.OpenShop(item == (int)kITEM.DIA ? shop => shop.OnTouchTabPay() : null);
                break;
            case kITEM.HEART:
                Sfx.Click();
                GameManager.Instance.Push<UIChapterHeartChargingPopup>(
                    Constants.kPREFAB_UI_CHAPTER_HEART_CHARGING_POPUP
                );
                break;
        }
    }

    /// <summary>Closes the screens that stand over the lobby.</summary>
    public void PopLayer()
    {
        var layers = GameManager.Instance;
        // Copied into an array, since closing a layer can change the children while the loop runs.
        foreach (var layer in Node.Parent!.Children.Select(child => child.Get<SLayer>()).ToArray())
        {
            // The pattern also drops null, for a child without a layer. Visibility is tested at
            // each layer's turn, so one hidden by an earlier closing is passed over.
            if (layer is not { Node.IsActiveInTree: true } || m_ListOfDefaultType.Contains(layer.GetType()))
                continue;

            layer.OnEscapeEvent();
            if (layer is UICardUpgrade)
                layers.Pop<UICardList>();
            else if (layer is UIRoomInfo)
                layers.Pop<UIRoom>();
        }
    }

    /// <summary>
    /// Has to name the same items as the cases of OnTouchItem, so that a plus shows only where a
    /// touch leads somewhere; IDCARD and SEED have neither.
    /// </summary>
    private static bool CanRefill(int item) => (kITEM)item is kITEM.DIA or kITEM.COIN or kITEM.HEART;

    private static void UpdateGood(Label label, Sprite sprite, int item)
    {
        ShowCount(label, item);
        SpriteManager.Instance.UpdateItem(sprite, item);
    }

    /// <summary>
    /// Changes only the codes; callers follow it with UpdateGoods, or the labels and icons would
    /// still show the old form.
    /// </summary>
    private void UseForm(int left, int center, int right) =>
        (m_CurrentForm_Left_Item, m_CurrentForm_Center_Item, m_CurrentForm_Right_Item) = (left, center, right);

    /// <summary>
    /// Has to run before Initialization, which reads the lobby form and the counter nodes set here.
    /// </summary>
    [Template(Constants.kPREFAB_UI_LOBBY_TOPBAR)]
    private void Build()
    {
        (m_LobbyForm_Left_Item, m_LobbyForm_Center_Item, m_LobbyForm_Right_Item) = (
            (int)kITEM.DIA,
            (int)kITEM.COIN,
            (int)kITEM.HEART
        );
        (m_DateForm_Left_Item, m_DateForm_Center_Item, m_DateForm_Right_Item) = (
            (int)kITEM.IDCARD,
            (int)kITEM.DIA,
            (int)kITEM.SEED
        );

        // A room's photo mode slides the bar to its mirror image beyond the edge.
        var bar = Theme.Layer(this, Depths.TopBar).Child("Bar", 0, Theme.Canvas.Y / 2 - Theme.TouchSize);
        bar.Add(new MoveObject { TYPE = MoveObject.kTYPE.Top });
        // Bar lies TouchSize below the top edge and Top the same distance above Bar, so the
        // offsets cancel and the counters are placed from the edge itself.
        var top = bar.Child("Top", 0, Theme.TouchSize);
        (m_TransOfLeft, m_SpriteOfLeft, m_LabelOfLeft, m_PlusOfLeft) = Counter(top, -1, OnTouchLeft);
        (m_TransOfCenter, m_SpriteOfCenter, m_LabelOfCenter, _) = Counter(top, 0, OnTouchCenter);
        (m_TransOfRight, m_SpriteOfRight, m_LabelOfRight, m_PlusOfRight) = Counter(top, 1, OnTouchRight);
        (m_TransOfLeft.Name, m_TransOfCenter.Name, m_TransOfRight.Name) = (
            "LeftCounter",
            "CenterCounter",
            "RightCounter"
        );

        var hearts = m_TransOfRight;
        m_LabelOfHeart = hearts.Label("", TypeSize.Body, 64).InBold().Colored(Palette.White).FromRight().At(6, 0);
        m_LabelOfHeartMax = hearts.Label("", TypeSize.Small, 52).Colored(Palette.Line).FromLeft().At(7, -1);
        m_RootOfHeartChargingDT = hearts.Plate(84, 26, Palette.Rose, Theme.Round).Named("Countdown").At(0, -31).Node;
        m_RootOfHeartChargingDT.Add<ToastClearance>();
        m_LabelOfHeartChargingDT = m_RootOfHeartChargingDT
            .Label("", TypeSize.Small, 80)
            .InBold()
            .Colored(Palette.White);
    }
}
