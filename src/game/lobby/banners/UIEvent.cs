/*
 * Lists the banners of one tab at a time in a scrolling grid. Initialization selects the draws tab
 * and fills the list; after that the navigation bar reports touches by name to OnTouchTab, which
 * parses the name and calls UpdateTab. Each change of tab gives up the current slots and takes new
 * ones from the pool.
 */
namespace Quillmoor.Game;

/// <summary>The event board: the running banners, in one tab for draws and one for the rest.</summary>
public sealed class UIEvent : AnimatedPopup, InterfaceNavigationParent
{
    private const int kTEXT_DRAWS = 43032;
    private const int kTEXT_OTHERS = 43033;
    private const int kTEXT_EMPTY = 43034;

    private readonly List<UIEventSlot> m_ListOfEventSlot = [];
    private NavigationBar m_NavigationBar = null!;
    private Grid m_Grid = null!;
    private ScrollView m_Scrollview = null!;
    private Node m_RootOfEmpty = null!;
    private kTAB m_TAB;

    public enum kTAB
    {
        None = 0,
        Gacha = 1,
        Etc = 2,
    }

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
        m_NavigationBar.Init(nameof(kTAB.Gacha), this);
        // Forced because m_TAB is not reset on disposal: if it already held Gacha, the list would
        // stay empty.
        UpdateTab(kTAB.Gacha, force: true);
    }

    public void UpdateTab(kTAB tab, bool force)
    {
        // Touching the open tab again keeps its slots and scroll position.
        if (!force && tab == m_TAB)
            return;

        m_TAB = tab;
        GameManager.Instance.DisposeObjectList(m_ListOfEventSlot);
        // Any tab other than Gacha shows the EtcNotice banners.
        var type = tab == kTAB.Gacha ? BannerData.kBANNER_TYPE.LobbyNotice : BannerData.kBANNER_TYPE.EtcNotice;
        foreach (var banner in TableManager.Instance.GetBanners(type))
        {
            m_ListOfEventSlot.Add(PoolManager.Instance.Take<UIEventSlot>(Constants.kPREFAB_UI_EVENT_SLOT, m_Grid.Node));
            m_ListOfEventSlot[^1].UpdateUI(banner);
        }

        m_RootOfEmpty.Active = m_ListOfEventSlot.Count == 0;
        m_Grid.Arrange();
        m_Scrollview.ResetPosition();
    }

    public void OnTouchTab(string name)
    {
        Sfx.Click();
        // Enum.Parse throws on an unknown name, so the names given to the tabs in Build must be
        // members of kTAB.
        UpdateTab(Enum.Parse<kTAB>(name), force: false);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        // The slots are given up before the popup itself is disposed.
        GameManager.Instance.DisposeObjectList(m_ListOfEventSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_EVENT)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Events, height: 960);
        m_NavigationBar = frame
            .Body.Tabs(frame.InnerWidth, (nameof(kTAB.Gacha), kTEXT_DRAWS), (nameof(kTAB.Etc), kTEXT_OTHERS))
            .At(0, frame.Top - 36);
        frame.Body.List(out m_Scrollview, out m_Grid, 600, 728, UIEventSlot.kSIZE + new Vector2(24)).At(0, -92);
        m_RootOfEmpty = frame.Body.EmptyNote(kTEXT_EMPTY, "Calendar").At(0, -80);
    }
}
