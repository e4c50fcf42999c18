/*
 * Shows the owned cards in a sorted, filtered grid and keeps the player's picks in a row above it.
 * UpdateSampleCardSelect resets everything and fills the grid. A touch on a grid slot then adds a
 * second, pooled slot to the row or takes it away, and the check on the grid slot must always
 * agree with the row. Each change ends in ChangePick, which has the score recounted and reported
 * to the owner. Tabs only hide grid slots, so picks survive a change of tab.
 */
namespace Quillmoor.Game;

/// <summary>Lets the player pick up to three owned cards for a contest; it lives inside its owner's screen.</summary>
public partial class UICardSelect : SLayer, InterfaceNavigationParent
{
    private const int kMAX_CARD = 3;
    private const int kTEXT_FAVOR = 109;

    /// <summary>
    /// The fixed places of the row; the pick at index n of the list below sits in place n.
    /// </summary>
    private readonly List<Node> m_TransformOfDuplicationSampleCard = [];
    private readonly List<UIBaseCardSlot> m_ListOfDuplicationCardSlot = [];
    private List<UIBaseCardSlot> m_ListOfSampleCardSlot = [];
    private Grid m_GridOfSampleSelect = null!;
    private ScrollView m_ScrollViewOfSampleSelect = null!;
    private Node m_TransOfPaddingUP = null!;
    private Node m_TransOfPaddingDown = null!;
    private Node m_RootOfEmpty = null!;
    /// <summary>
    /// Null when the picker was built without a score of its own.
    /// </summary>
    private Label? m_LabelOfScore;
    private NavigationBar m_NavigationBar = null!;
    private kTAB m_Tab;
    private float m_CardSelectPaddingY;
    private Action<int>? m_OnSelectCardCallback;

    /// <summary>An element's tab has the element's code.</summary>
    public enum kTAB
    {
        None = 0,
        All = 1,
        Light = 140,
        Water = 141,
        Ground = 142,
        Wind = 143,
    }

    /// <summary>One slot for each owned card, the strongest first.</summary>
    public List<UIBaseCardSlot> ListOfSampleCardSlot => m_ListOfSampleCardSlot;

    /// <summary>The picked cards, in the order they were picked.</summary>
    public List<UIBaseCardSlot> ListOfDuplicationCardSlot => m_ListOfDuplicationCardSlot;

    public kTAB CurrentSelectedTab => m_Tab;

    /// <summary>Starts over with nothing picked. The owner has created the pool of <typeparamref name="T"/>.</summary>
    public void UpdateSampleCardSelect<T>(float cardSelectPaddingY, Action<int>? onSelectCallback = null)
        where T : UISampleCardSlot
    {
        Show();
        (m_CardSelectPaddingY, m_OnSelectCardCallback, m_Tab) = (cardSelectPaddingY, onSelectCallback, kTAB.All);
        // Both lists go back to the pool before new slots are made, because UpdateSampleCard only
        // appends.
        GameManager.Instance.DisposeObjectList(m_ListOfSampleCardSlot);
        GameManager.Instance.DisposeObjectList(m_ListOfDuplicationCardSlot);
        m_NavigationBar.ResetToggle(nameof(kTAB.All));
        UpdateSampleCard<T>();
    }

    public virtual void UpdateSampleCard<T>()
        where T : UISampleCardSlot
    {
        foreach (var card in DataManager.Instance.GetUserCardList())
        {
            var slot = PoolManager.Instance.Pop<T>(m_GridOfSampleSelect.Node)!;
            // The lambda captures this round's slot, so a touch reaches the grid slot together
            // with the card it shows.
            slot.UpdateUI(card, (type, touched) => OnTouchSample(slot, type, touched));
            slot.UpdateCardFavor();
            m_ListOfSampleCardSlot.Add(slot);
        }
        LayOutSamples();
    }

    public virtual void OnTouchTab(string value) => OnTouch(Enum.Parse<kTAB>(value));

    public void OnTouch(kTAB tab)
    {
        Sfx.Click();
        // Touching the open tab again keeps the scroll position, as nothing is laid out anew.
        if (tab == m_Tab)
            return;
        m_Tab = tab;
        UpdateSampleCardActive(tab);
        LayOutSamples();
    }

    public void UpdateSampleCardActive(kTAB tab)
    {
        // Works because an element's tab and the card's PROPERTIES share their numbers, such as
        // 141 for Water.
        foreach (var slot in m_ListOfSampleCardSlot)
            slot.Node.Active = tab == kTAB.All || (int)slot.GetData().PROPERTIES == (int)tab;
    }

    /// <summary>Replaces the picks by the strongest cards, whichever tab is open.</summary>
    public void OnTouchRecomened()
    {
        Sfx.Click();
        // Touching a pick removes it from the list, so the loop runs over a copy; changing the
        // list itself during the loop would throw.
        foreach (var picked in m_ListOfDuplicationCardSlot.ToArray())
            picked.OnTouch();
        // Relies on the list being sorted with the strongest first. A slot that is still checked
        // is passed over, since a touch would unpick it.
        foreach (var slot in m_ListOfSampleCardSlot.Take(kMAX_CARD).Where(slot => !slot.GetCheck()))
            slot.OnTouch();
    }

    public virtual void UpdateCardSelectScore()
    {
        var score = m_ListOfDuplicationCardSlot.Sum(slot => slot.GetFavor());
        m_LabelOfScore?.Text = $"{Wording.Of(kTEXT_FAVOR)}: {score}";
        m_OnSelectCardCallback?.Invoke(score);
    }

    public void SortDuplicationSampleCard()
    {
        // Zip pairs each pick with the place of the same index. After the first of three is
        // removed, the other two move to places 0 and 1 and the last place is left empty.
        foreach (var (slot, place) in m_ListOfDuplicationCardSlot.Zip(m_TransformOfDuplicationSampleCard))
        {
            slot.Node.SetParent(place);
            slot.Node.ResetTransform();
        }
    }

    private void LayOutSamples()
    {
        // The order matters: sorting arranges the grid, the spacers read the arranged positions,
        // and only then does the scroll view return to its start.
        SortSelectSampleCard();
        UpdatePaddingPosition();
        m_ScrollViewOfSampleSelect.ResetPosition();
        m_RootOfEmpty.Active = m_GridOfSampleSelect.Items.Count == 0;
    }

    private void SortSelectSampleCard()
    {
        // Sorting works on a new list, so one taken earlier from ListOfSampleCardSlot keeps its
        // old order and has to be fetched again.
        m_ListOfSampleCardSlot = [.. m_ListOfSampleCardSlot];
        m_ListOfSampleCardSlot.Sort(InSampleOrder);
        foreach (var (position, slot) in m_ListOfSampleCardSlot.Index())
            slot.SetName($"{position + 1:000}");
        m_GridOfSampleSelect.Arrange();
    }

    // The most favoured first, then the highest level, the lowest grade and the card's number. A comparison rather
    // than a query ordered by an enum, whose generic sorter is compiled in the frame that opens the picker.
    private static int InSampleOrder(UIBaseCardSlot a, UIBaseCardSlot b)
    {
        // Comparing b with a puts high values first; the grade and the index are compared the
        // other way round. With equal favor, level 8 comes before level 5. List.Sort isn't stable,
        // so the index at the end is what fixes the order of equal cards.
        var order = b.GetFavor().CompareTo(a.GetFavor());
        if (order == 0)
            order = b.GetLevel().CompareTo(a.GetLevel());
        if (order == 0)
            order = ((int)a.GetData().GRADE).CompareTo((int)b.GetData().GRADE);
        return order != 0 ? order : a.GetIndex().CompareTo(b.GetIndex());
    }

    private void UpdatePaddingPosition()
    {
        // With no items the spacers stay where they were.
        if (m_GridOfSampleSelect.Items is not [var first, .. _] shown)
            return;
        // Y falls from row to row. With a first slot at 0, a last one at -552 and a padding of 40,
        // the spacers go to 40 and -592.
        m_TransOfPaddingUP.At(0, first.Y + m_CardSelectPaddingY);
        m_TransOfPaddingDown.At(0, shown[^1].Y - m_CardSelectPaddingY);
    }

    private void OnTouchSample(UISampleCardSlot sample, Type slotType, UserCardData card)
    {
        // The check on the grid slot decides between picking and unpicking. The slot in the row is
        // found by its card, and if none matches, nothing changes.
        if (!sample.GetCheck())
        {
            Pick(sample, slotType, card);
        }
        else if (m_ListOfDuplicationCardSlot.Find(slot => slot.GetUserCardData() == card) is { } picked)
        {
            Unpick(sample, picked);
            Sfx.Play(kSFX.CARD_CANCEL);
        }
    }

    private void Pick(UISampleCardSlot sample, Type slotType, UserCardData card)
    {
        // With three picked, a further touch does nothing: no sound, no check and no new score.
        if (m_ListOfDuplicationCardSlot.Count >= kMAX_CARD)
            return;
        // The count is read before the new pick is added, so it is the index of the first free
        // place.
        var place = m_TransformOfDuplicationSampleCard[m_ListOfDuplicationCardSlot.Count];
        var picked = (UISampleCardSlot)PoolManager.Instance.Pop(slotType, place)!;
        m_ListOfDuplicationCardSlot.Add(picked);
        // The slot in the row ignores the arguments of its touch and takes itself away, clearing
        // the check on the grid slot it came from.
        picked.UpdateDuplicationUI(card, (_, _) => Unpick(sample, picked));
        place.Get<ScaleTween>()!.Restart();
        Sfx.Play(kSFX.CARD_SELECT);
        ChangePick(sample);
    }

    private void Unpick(UISampleCardSlot sample, UIBaseCardSlot picked)
    {
        // The pick must leave the list before the rest are moved up, or it would still take one of
        // the places.
        m_ListOfDuplicationCardSlot.Remove(picked);
        picked.DisposeObject();
        SortDuplicationSampleCard();
        ChangePick(sample);
    }

    private void ChangePick(UISampleCardSlot sample)
    {
        sample.ChangeCheck();
        // The recount waits for one Clock.Delta and sums the picks as they are then. A
        // recommendation that replaces three picks comes through here up to six times within one
        // touch.
        After(Clock.Delta, UpdateCardSelectScore);
    }
}
