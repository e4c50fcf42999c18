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
    private Form m_LobbyForm;
    private Form m_DateForm;
    private Form m_CurrentForm;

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
        m_CurrentForm = m_LobbyForm;
        m_DicOfDirectionPos[m_LabelOfLeft] = m_TransOfLeft;
        m_DicOfDirectionPos[m_LabelOfCenter] = m_TransOfCenter;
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
                ChangeForm(m_LobbyForm);
                break;
            case kNOTIFY.ChangeDateForm:
                ChangeForm(m_DateForm);
                break;
        }
    }

    public override void UpdateGoods()
    {
        UpdateGood(m_LabelOfLeft, m_SpriteOfLeft, m_CurrentForm.Left);
        UpdateGood(m_LabelOfCenter, m_SpriteOfCenter, m_CurrentForm.Center);
        m_PlusOfLeft.Active = CanRefill(m_CurrentForm.Left);
        m_PlusOfRight.Active = CanRefill(m_CurrentForm.Right);

        m_LabelOfRight.Enabled = !ShowsHearts;
        m_LabelOfHeart.Enabled = m_LabelOfHeartMax.Enabled = ShowsHearts;
        UpdateGood(RightLabel, m_SpriteOfRight, m_CurrentForm.Right);
        if (ShowsHearts)
            UpdateHearts();
        else
            StopCountdown();
    }

    public override void UpdateAll()
    {
        UpdateLabel(m_LabelOfLeft, (int)m_CurrentForm.Left);
        UpdateLabel(m_LabelOfCenter, (int)m_CurrentForm.Center);
        UpdateLabel(RightLabel, (int)m_CurrentForm.Right);
    }

    public override void UpdateLabel(Label label, int itemCode)
    {
        base.UpdateLabel(label, itemCode);
        if (itemCode == kHEART)
            UpdateHearts();
    }

    /// <summary>Where diamonds fly to.</summary>
    public Vector2 GetDiaPos() => (m_CurrentForm.Left == kITEM.DIA ? m_TransOfLeft : m_TransOfCenter).WorldPosition;

    public void OnTouchLeft() => OnTouchItem((int)m_CurrentForm.Left);

    public void OnTouchCenter() => OnTouchItem((int)m_CurrentForm.Center);

    public void OnTouchRight() => OnTouchItem((int)m_CurrentForm.Right);

    public void OnTouchItem(int item)
    {
        switch ((kITEM)item)
        {
            case kITEM.DIA or kITEM.COIN:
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
        foreach (var layer in Node.Parent!.Children.Select(child => child.Get<SLayer>()).ToArray())
        {
            if (layer is not { Node.IsActiveInTree: true } || m_ListOfDefaultType.Contains(layer.GetType()))
                continue;

            layer.OnEscapeEvent();
            if (layer is UICardUpgrade)
                layers.Pop<UICardList>();
            else if (layer is UIRoomInfo)
                layers.Pop<UIRoom>();
        }
    }

    private static bool CanRefill(kITEM item) => item is kITEM.DIA or kITEM.COIN or kITEM.HEART;

    private static void UpdateGood(Label label, Sprite sprite, kITEM item)
    {
        ShowCount(label, (int)item);
        SpriteManager.Instance.UpdateItem(sprite, (int)item);
    }

    private void ChangeForm(Form form)
    {
        m_CurrentForm = form;
        UpdateGoods();
    }

    [Template(Constants.kPREFAB_UI_LOBBY_TOPBAR)]
    private void Build()
    {
        m_LobbyForm = new Form(kITEM.DIA, kITEM.COIN, kITEM.HEART);
        m_DateForm = new Form(kITEM.IDCARD, kITEM.DIA, kITEM.SEED);

        // A room's photo mode slides the bar to its mirror image beyond the edge.
        var bar = Theme.Layer(this, Depths.TopBar).Child("Bar", 0, Theme.Canvas.Y / 2 - Theme.TouchSize);
        bar.Add(new MoveObject { TYPE = MoveObject.kTYPE.Top });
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
        m_LabelOfHeartChargingDT = m_RootOfHeartChargingDT
            .Label("", TypeSize.Small, 80)
            .InBold()
            .Colored(Palette.White);
    }

    /// <summary>The items of the three counters.</summary>
    private readonly record struct Form(kITEM Left, kITEM Center, kITEM Right);
}
