namespace Quillmoor.Game;

/// <summary>Shows what the player has just received, as a row of items and cards.</summary>
public sealed partial class UIRewardPopup : AnimatedPopup
{
    private const int kTEXT_TITLE = 50090;
    private const int kOFFSET_OVERLAP_CARD_Y = 19;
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
                AddCardSlot(card, line.WAS_OWNED);
            else
                addSlot(line);
        }

        // Slots that one row cannot hold go on to more rows; the plate grows for them, and beyond the canvas the rows
        // scroll and say so.
        var lift = m_ListOfCardSlot.Exists(slot => slot.IsOverlap) ? kOFFSET_OVERLAP_CARD_Y : 0;
        var rows = UpdateSlotPostion();
        var height = rows + 2 * lift;
        var view = Fit(height);
        var fits = height <= view - 2 * Theme.Gap + 1;
        m_TransformOfSlotParent.Position = new Vector2(0, rows / 2 + lift);
        m_Scrollview.Padding = fits ? (view - height) / 2 : Theme.Gap;
        m_Scrollview.ResetPosition();
        m_LabelOfContinue.Text = fits
            ? Wording.Of(kTEXT_TAP_TO_CONTINUE)
            : Wording.Of(kTEXT_DRAG_FOR_MORE, m_Queue.Count);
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

    /// <summary>A card received, marked new only when the player did not have it before.</summary>
    private void AddCardSlot(CardData card, bool wasOwned)
    {
        var slot = PoolManager.Instance.Take<UIGachaCardSlot>(
            Constants.kPREFAB_UI_GACHA_CARD_SLOT,
            m_TransformOfSlotParent
        );
        var received = new UserCardData
        {
            INDEX = card.INDEX,
            LEVEL = 1,
            OVERLAP = wasOwned ? 1 : 0,
            OVERLAP_REWARD = wasOwned ? DataManager.Instance.GetUserCard(card.INDEX)?.OVERLAP_REWARD ?? [] : [],
        };
        slot.Init(UIBaseCardSlot.kTYPE.Gacha, received, card, null);

        slot.UpdateUI();
        slot.Show();
        m_ListOfCardSlot.Add(slot);
    }

    /// <summary>
    /// Lines the slots up in centred rows from the parent's origin downwards, items first and cards last, each row as
    /// many as fit across the view, and returns the height of the rows. A slot takes the room of all that it shows,
    /// such as a card's mark below it.
    /// </summary>
    private float UpdateSlotPostion()
    {
        var slots = new List<(SObject Slot, Rect Area)>();
        void Add(SObject slot, Vector2 size)
        {
            var area = Rect.Around(Vector2.Zero, size);
            if (slot.Node.ContentBounds() is { } bounds)
                area = new Rect(Vector2.Min(area.Min, bounds.Min), Vector2.Max(area.Max, bounds.Max));
            slots.Add((slot, area));
        }

        m_ListOfItemSlot.ForEach(slot => Add(slot, slot.GetSlotSize()));
        m_ListOfMailItemSlot.ForEach(slot => Add(slot, slot.GetSlotSize()));
        m_ListOfCardSlot.ForEach(slot => Add(slot, slot.GetCardSize() * m_Vector2OfCardScaleOffset.X));

        var room = kVIEW_WIDTH - 2 * Theme.Margin;
        var top = 0f;
        for (var first = 0; first < slots.Count; )
        {
            var (count, width, height) = (1, slots[first].Area.Width, slots[first].Area.Height);
            while (
                first + count < slots.Count && width + m_SlotDistanceOffset + slots[first + count].Area.Width <= room
            )
            {
                width += m_SlotDistanceOffset + slots[first + count].Area.Width;
                height = MathF.Max(height, slots[first + count].Area.Height);
                count++;
            }

            // Each slot stands at its row's top, and the row is centred across the view.
            var x = -width / 2;
            foreach (var (slot, area) in slots.GetRange(first, count))
            {
                slot.Node.Position = new Vector2(x - area.Left, top - area.Top);
                x += area.Width + m_SlotDistanceOffset;
            }
            top -= height + m_SlotDistanceOffset;
            first += count;
        }
        return slots.Count == 0 ? 0 : -top - m_SlotDistanceOffset;
    }
}
