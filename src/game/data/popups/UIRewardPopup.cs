namespace Quillmoor.Game;

/// <summary>Shows what the player has just received, as a row of items and cards.</summary>
public sealed partial class UIRewardPopup : AnimatedPopup
{
    private const int kTEXT_TITLE = 50090;
    private const int kOFFSET_OVERLAP_CARD_Y = 19;
    private const int kMOST_CENTRED_LINES = 4;
    private const int m_SlotDistanceOffset = 16;

    private readonly Vector2 m_Vector2OfCardScaleOffset = Vector2.One;
    private readonly List<UIMailRewardSlot> m_ListOfMailItemSlot = [];
    private readonly List<UIItemSlot> m_ListOfItemSlot = [];
    private readonly List<UIGachaCardSlot> m_ListOfCardSlot = [];
    private Node m_TransformOfSlotParent = null!;
    private ScrollView m_Scrollview = null!;
    private Label m_LabelOfTitle = null!;
    private Queue<ItemQtyData>? m_Queue;
    private Action? m_callback;
    private bool m_IsDoneEscapeEvent;

    /// <summary>When set, the next touch keeps the popup open, for a second page.</summary>
    public bool IsDoneEscapeEvent
    {
        get => m_IsDoneEscapeEvent;
        set => m_IsDoneEscapeEvent = value;
    }

    /// <summary>Pushes the popup with these lines in the item style.</summary>
    public static void Open(Queue<ItemQtyData>? lines, Action? onClosed = null) =>
        GameManager.Instance.Push<UIRewardPopup>(
            popup =>
            {
                popup.SetDisposeCallback(onClosed);
                popup.UpdateUI(lines);
            },
            Constants.kPREFAB_UI_COMMON_REWARD_POPUP
        );

    public override void Initialization()
    {
        base.Initialization();
        m_LabelOfTitle.Text = Wording.Of(kTEXT_TITLE);
        ResetRewardSlot();
        Sfx.Play(kSFX.REWARDS_ITEM);
    }

    public void UpdateUI(Queue<ItemQtyData>? queue) => UpdateUI(queue, AddItemSlot);

    public void UpdateMailUI(Queue<ItemQtyData>? queue) => UpdateUI(queue, AddMailSlot);

    public void SetCallback(Action? callback) => m_callback = callback;

    public void ResetRewardSlot()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfMailItemSlot);
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
    }

    public void OnTouch()
    {
        Sfx.Click();
        m_callback?.Invoke();
        if (m_IsDoneEscapeEvent)
            m_IsDoneEscapeEvent = false;
        else
            Close();
    }

    public override void DisposeObject()
    {
        m_Queue?.Clear();
        m_Queue = null;
        ResetRewardSlot();
        GameManager.Instance.DisposeObjectList(m_ListOfCardSlot);
        base.DisposeObject();
    }

    private void UpdateUI(Queue<ItemQtyData>? queue, Action<ItemQtyData> addSlot)
    {
        if (queue == null)
        {
            GameManager.Instance.Pop<UIRewardPopup>();
            return;
        }

        m_Queue = queue;
        foreach (var line in queue)
        {
            if (TableManager.Instance.GetCardData(line.ITEM_CODE) is { } card)
                AddCardSlot(card);
            else
                addSlot(line);
        }

        var width = UpdateSlotPostion();
        var lift = m_ListOfCardSlot.Exists(slot => slot.IsOverlap) ? kOFFSET_OVERLAP_CARD_Y : 0;
        m_TransformOfSlotParent.Position = new Vector2(-width / 2, lift);
        var spare = MathF.Max(m_Scrollview.Panel.View.Width - width, 2 * Theme.Margin);
        m_Scrollview.Padding = queue.Count <= kMOST_CENTRED_LINES ? spare / 2 : Theme.Margin;
        m_Scrollview.ResetPosition();
    }

    private void AddItemSlot(ItemQtyData line)
    {
        var slot = UIItemSlot.Take(m_TransformOfSlotParent);
        slot.UpdateUI(line);
        m_ListOfItemSlot.Add(slot);
    }

    private void AddMailSlot(ItemQtyData line)
    {
        var slot = PoolManager.Instance.Take<UIMailRewardSlot>(
            Constants.kPREFAB_UI_MAIL_REWARD_SLOT,
            m_TransformOfSlotParent
        );
        slot.UpdateUI(line, false);
        m_ListOfMailItemSlot.Add(slot);
    }

    private void AddCardSlot(CardData card)
    {
        var slot = PoolManager.Instance.Take<UIGachaCardSlot>(
            Constants.kPREFAB_UI_GACHA_CARD_SLOT,
            m_TransformOfSlotParent
        );
        if (DataManager.Instance.UserData.GACHA.GACHA_LIST.Find(drawn => drawn.INDEX == card.INDEX) is { } drawnCard)
            slot.Init(UIBaseCardSlot.kTYPE.Gacha, drawnCard, card, null);
        else
            slot.Init(UIBaseCardSlot.kTYPE.Gacha, card.INDEX, null);

        slot.UpdateUI();
        slot.Show();
        m_ListOfCardSlot.Add(slot);
    }

    /// <summary>Lines the slots up from the parent's origin, items first and cards last, and returns the row's width.</summary>
    private float UpdateSlotPostion()
    {
        var x = 0f;
        void Place(SObject slot, float width)
        {
            slot.Node.Position = new Vector2(x + width / 2, 0);
            x += width + m_SlotDistanceOffset;
        }

        m_ListOfItemSlot.ForEach(slot => Place(slot, slot.GetSlotSize().X));
        m_ListOfMailItemSlot.ForEach(slot => Place(slot, slot.GetSlotSize().X));
        m_ListOfCardSlot.ForEach(slot => Place(slot, slot.GetCardSize().X * m_Vector2OfCardScaleOffset.X));
        return x - m_SlotDistanceOffset;
    }
}
