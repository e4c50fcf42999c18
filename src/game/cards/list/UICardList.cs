/*
 * Shows a slot for each owned card and lets the player choose the order. Initialization creates
 * the slot pool, restores the stored order and then calls Show, which refreshes the slots already
 * made and adds those still missing. Each sort writes the slots' places into their names, and the
 * grid arranges by name. The slot list itself stays in the order of the user data, because the
 * refresh relies on it to find new cards.
 */
namespace Quillmoor.Game;

/// <summary>Every card that the player owns, in the order last chosen.</summary>
public sealed partial class UICardList : SLayer
{
    /// <summary>
    /// Slot n belongs to card n of the user's card list. Sorting this list in place would make
    /// InitCard skip the wrong cards.
    /// </summary>
    private readonly List<UIBaseCardSlot> m_ListOfCardSlot = [];
    private Grid m_GirdOfCard = null!;
    private ScrollView m_ScrollViewOfCard = null!;
    private Panel m_PanelOfCardList = null!;
    private DropDown m_DropDown = null!;
    private Label m_LabelOfSort = null!;
    private Label m_LabelOfCount = null!;
    private Node m_RootOfEmpty = null!;
    /// <summary>
    /// Starts at 0, which is no defined order, until the stored choice is loaded.
    /// </summary>
    private kSORT_TYPE m_SortType;

    /// <summary>Each value is also the text code of its entry.</summary>
    public enum kSORT_TYPE
    {
        HighGrade = 50476,
        LowGrade = 50477,
        HighLevel = 50478,
        LowLevel = 50479,
        Properties = 50480,
    }

    /// <summary>
    /// The values set the order of the elements under the Properties sort. A card's element is
    /// matched by name, so the names must equal those of the card data.
    /// </summary>
    public enum kPROPERTIES_SORT
    {
        WATER = 0,
        LIGHT = 1,
        WIND = 2,
        GROUND = 3,
    }

    /// <summary>Closes the list and the growth screen, for a shortcut that has opened another screen.</summary>
    public static void CloseCardScreens()
    {
        GameManager.Instance.Pop<UICardUpgrade>();
        GameManager.Instance.Pop<UICardList>();
    }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIDefaultCardSlot>(Constants.kPREFAB_UI_CARD_SLOT, 1);
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.GENERAL_ALT));
        // This sorts a list that is still empty; its use is to set the order that Show then
        // applies to the new slots.
        UpdateSortDropDown();
        Show();
    }

    public override void Show()
    {
        RefreshData();
        base.Show();
    }

    /// <summary>
    /// The count is taken before any slot is added, so only a fill that starts from nothing scrolls
    /// back to the top.
    /// </summary>
    public void RefreshData() => InitCard(isRefresh: m_ListOfCardSlot.Count > 0);

    public void OnTouchSortDropDown(string value)
    {
        Sfx.Click();
        var sorts = Enum.GetValues<kSORT_TYPE>();
        // The drop-down hands back the shown text, so the order is found by comparing wordings. A
        // text that matches none falls back to HighGrade.
        SortData(sorts.FirstOrDefault(sort => Wording.Of((int)sort) == value, kSORT_TYPE.HighGrade));
    }

    public void OnTouchHelp()
    {
        Sfx.Click();
        UITutorialImagePopup.Open(HelpData.kTYPE.CardUp);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        LoadingManager.Instance.ShowLoading(() =>
        {
            GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateCardUpgradeRedDot);
            GameManager.Instance.Pop<UICardList>();
            GameManager.Instance.Show<UILobby>();
        });
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfCardSlot);
        base.DisposeObject();
    }

    private void UpdateSortDropDown()
    {
        foreach (var sort in Enum.GetValues<kSORT_TYPE>())
            m_DropDown.AddItem(Wording.Of((int)sort));
        m_DropDown.InitDropDown();
        var stored = m_DropDown.LoadValue(DropDown.kAREA.Upgrade);
        // A stored 0 counts as no choice and gives HighGrade. Other numbers are cast unchecked,
        // and SortData copes with those that are no defined order.
        SortData(stored == 0 ? kSORT_TYPE.HighGrade : (kSORT_TYPE)stored);
    }

    private void InitCard(bool isRefresh)
    {
        // Slots made earlier are brought up to date here; the loop below gives new ones their data
        // through Init.
        foreach (var slot in m_ListOfCardSlot)
        {
            slot.RefrashUpgrade();
            slot.UpdateIllust();
            slot.UpdateUI();
        }

        // Cards are only ever added, at the end.
        foreach (var card in DataManager.Instance.GetUserCardList().Skip(m_ListOfCardSlot.Count))
        {
            var slot = PoolManager.Instance.Pop<UIDefaultCardSlot>(m_GirdOfCard.Node)!;
            slot.Init(UIBaseCardSlot.kTYPE.Upgrade, card, null, null);
            m_ListOfCardSlot.Add(slot);
        }

        m_LabelOfCount.Text = $"{m_ListOfCardSlot.Count} / {TableManager.Instance.GetAllCardData().Count}";
        m_RootOfEmpty.Active = m_ListOfCardSlot.Count == 0;
        SortData(m_SortType);
        if (!isRefresh)
            m_ScrollViewOfCard.ResetPosition();
    }

    private void SortData(kSORT_TYPE type)
    {
        // The card's index settles ties, so equal cards don't swap places between two sorts. The
        // query runs only when it is spread into a list below, and so not at all for an undefined
        // order.
        var sorted = m_ListOfCardSlot.OrderBy(slot => SortKey(type, slot)).ThenBy(slot => slot.GetIndex());
        var isKnown = Enum.IsDefined(type);
        // The comparison with m_SortType has to come before the assignment below, or each sort
        // would look like a repeat and keep the scroll position.
        ApplySort(isKnown ? [.. sorted] : [], isChange: type != m_SortType);

        m_SortType = type;
        m_DropDown.Value = m_LabelOfSort.Text = isKnown ? Wording.Of((int)type) : "";
        m_DropDown.SaveValue(DropDown.kAREA.Upgrade, (int)type);
    }

    private static (int, int) SortKey(kSORT_TYPE type, UIBaseCardSlot slot)
    {
        // Tuples compare by their first part, then the second, both upwards; a minus sign turns a
        // part round. Under HighGrade, grade 4 with favor 120 gives (-4, -120) and comes before
        // grade 4 with favor 90, which gives (-4, -90).
        var (grade, favor, level) = ((int)slot.GetData().GRADE, slot.GetFavor(), slot.GetLevel());
        return type switch
        {
            kSORT_TYPE.HighGrade => (-grade, -favor),
            kSORT_TYPE.LowGrade => (grade, favor),
            kSORT_TYPE.HighLevel => (-level, -grade),
            kSORT_TYPE.LowLevel => (level, grade),
            _ => ((int)slot.GetData().PROPERTIES.Parse<kPROPERTIES_SORT>(), favor),
        };
    }

    private void ApplySort(List<UIBaseCardSlot> sorted, bool isChange)
    {
        // Zero padding makes the text order follow the number order, up to position 999.
        foreach (var (position, slot) in sorted.Index())
            slot.SetName($"{position:000}");

        // ResetPosition moves the view to its start, so position and clip offset are saved
        // together and, when the order is unchanged, restored together. One without the other
        // would show the wrong part of the list.
        var place = (m_ScrollViewOfCard.Node.Position, m_PanelOfCardList.ClipOffset);
        m_GirdOfCard.Arrange();
        m_ScrollViewOfCard.ResetPosition();
        if (!isChange)
            (m_ScrollViewOfCard.Node.Position, m_PanelOfCardList.ClipOffset) = place;
    }
}
