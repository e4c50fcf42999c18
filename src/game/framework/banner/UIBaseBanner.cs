/*
 * Shows banners as pages of a snapping strip with a dot for each, and moves to the next page when
 * kAUTO_TIME has passed. OnWake fills the list, makes the pages and subscribes onCenter, which
 * keeps m_CurrentIndex in step with the centred page; OnUpdate reads that index to choose the next
 * one. Build has to run before OnWake, since it creates the grids, the models and the SnapToChild.
 */
namespace Quillmoor.Game;

/// <summary>A carousel of banner pictures with page dots, which moves on by itself while its screen is on top.</summary>
public abstract partial class UIBaseBanner : SObject
{
    public bool m_IsTop;

    protected readonly List<Image> m_ListOfTexture = [];
    protected List<BannerData> m_ListOfBannerData = [];
    protected int m_CurrentIndex;

    private const float kAUTO_TIME = 4;

    private readonly List<Widget> m_ListOfSprite = [];
    private readonly Color m_ColorActive = Palette.Leaf;
    private readonly Color m_ColorInactive = Palette.Paper;
    private Grid m_GridOfTeture = null!;
    private Grid m_GridOfDot = null!;
    private SnapToChild m_CenterOnChild = null!;
    private Image m_TextureModel = null!;
    private Widget m_DotModel = null!;
    private Node? m_CurrentGameObject;
    private float m_Tick;
    /// <summary>
    /// Index of the last page, not the number of pages: 2 for three banners.
    /// </summary>
    private int m_MaxCount;

    public void SetIsTop(bool isTop) => m_IsTop = isTop;

    public virtual void OnTouch() => Sfx.Click();

    /// <summary>
    /// Steps to the next page and wraps after the last: with three banners 0, 1, 2 and then 0
    /// again.
    /// </summary>
    public int PlusNum(int n) => n + 1 > m_MaxCount ? 0 : n + 1;

    public void UpdateSlot()
    {
        foreach (var data in m_ListOfBannerData)
        {
            // The page made by Build serves the first banner, and further pages are created only
            // from the second on.
            var texture = m_ListOfTexture.Count == 0 ? m_TextureModel : CreateTexture();
            UpdateBannerTexture(texture, data);
            m_ListOfTexture.Add(texture);
        }

        m_ListOfSprite.Add(m_DotModel);
        while (m_ListOfSprite.Count < m_ListOfTexture.Count)
            m_ListOfSprite.Add(CreateDot());

        m_GridOfTeture.Arrange();
        m_GridOfDot.Arrange();
        m_MaxCount = m_ListOfTexture.Count - 1;
    }

    public void onCenter(Node obj)
    {
        if (obj == m_CurrentGameObject)
            return;

        m_CurrentGameObject = obj;
        // A node that is not a page gives -1: no dot is lit then, and PlusNum leads back to page
        // 0.
        m_CurrentIndex = m_ListOfTexture.FindIndex(texture => texture.Node == obj);
        UpdateDot();
    }

    public void UpdateDot()
    {
        foreach (var (index, dot) in m_ListOfSprite.Index())
            dot.Color = index == m_CurrentIndex ? m_ColorActive : m_ColorInactive;
    }

    public override void DisposeObject()
    {
        foreach (var widget in m_ListOfSprite.Concat(m_ListOfTexture))
            widget.Node.DestroyNow();

        m_ListOfSprite.Clear();
        m_ListOfTexture.Clear();
        m_ListOfBannerData.Clear();
    }

    /// <summary>Fills <see cref="m_ListOfBannerData"/>.</summary>
    protected abstract void InitList();

    protected abstract void UpdateBannerTexture(Image texture, BannerData data);

    protected override void OnWake()
    {
        InitList();
        UpdateSlot();
        m_CenterOnChild.Centered += onCenter;
    }

    protected override void OnUpdate()
    {
        // Holding the pointer or losing the top pauses the count without resetting it, so after 3
        // seconds there is still 1 to go.
        if (Stage.Input.IsHeld || !m_IsTop || m_ListOfTexture.Count == 0)
            return;

        m_Tick += Clock.Delta;
        if (m_Tick <= kAUTO_TIME)
            return;

        // Keeps the excess, so 4.02 leaves 0.02 and late frames do not add up to a drift.
        m_Tick -= kAUTO_TIME;
        m_CenterOnChild.CenterOn(m_ListOfTexture[PlusNum(m_CurrentIndex)].Node);
    }
}
