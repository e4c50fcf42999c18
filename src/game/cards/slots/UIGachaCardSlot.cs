namespace Quillmoor.Game;

/// <summary>A card just received: marked as new, or stamped as a duplicate with the items given for it.</summary>
public sealed class UIGachaCardSlot : UIBaseCardSlot
{
    private const int kTEXT_NEW = 44002;
    private const string kNAME_STAMP = "OverlapGet_Stamp_{0}";

    private readonly List<Label> m_ListOfItemQty = [];
    private readonly List<Sprite> m_ListOfItemIcon = [];
    private Node m_RootOfCardOverlap = null!;
    private Node m_RootOfNew = null!;
    private Node m_RootOfReddot = null!;
    private Sprite m_SpriteOfOverlapStamp = null!;
    private bool m_IsOverlap;

    public bool IsOverlap => m_IsOverlap;

    /// <summary>Fills lines of an icon and a quantity with what a duplicate gives; a line left over is hidden.</summary>
    public static void ShowOverlapReward(List<IndexQtyData> reward, List<Sprite> icons, List<Label> quantities)
    {
        foreach (var (line, icon) in icons.Index())
        {
            icon.Node.Parent!.Active = line < reward.Count;
            if (line >= reward.Count)
                continue;
            SpriteManager.Instance.UpdateItem(icon, reward[line].INDEX);
            quantities[line].Text = reward[line].QTY.ParseToQtyFormat();
        }
    }

    /// <summary>Adds such a line, on a pill, which is the result.</summary>
    public static Node AddOverlapLine(Node parent, List<Sprite> icons, List<Label> quantities)
    {
        var line = parent.Plate(112, 40, Palette.Slate, Theme.Round).Node;
        icons.Add(line.Icon("", 38, SpriteManager.kATLAS.Item).At(-30, 0));
        quantities.Add(line.Label("", TypeSize.Small, 60).InBold().Colored(Palette.White).At(18, 0));
        return line;
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        UpdateFrame(isBig: false);
        m_IsOverlap = m_Type == kTYPE.Gacha && m_UserCardData.OVERLAP == 1;
        m_RootOfNew.Active = !m_IsOverlap;
        m_RootOfReddot.Active = false;
        m_RootOfCardOverlap.Active = m_IsOverlap;
        if (m_IsOverlap)
            m_SpriteOfOverlapStamp.SpriteName = string.Format(kNAME_STAMP, SpriteManager.LanguageSuffix);
        ShowOverlapReward(m_UserCardData.OVERLAP_REWARD, m_ListOfItemIcon, m_ListOfItemQty);
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaCardSlot>(this);

    [Template(Constants.kPREFAB_UI_GACHA_CARD_SLOT)]
    private void Build()
    {
        BuildSmallCard();

        // It does nothing when touched, so the touch is left to the popup around it.
        Node.TouchBox!.TakesPointer = false;
        m_RootOfReddot = Node.RedDot().At(SmallWidth / 2 - 5, SmallHeight / 2 - 5);
        m_RootOfNew = Node.Chip(kTEXT_NEW, Palette.Rose, 0, -SmallHeight / 2 - 8).Node.Parent!;
        m_RootOfNew.Pulses();

        m_RootOfCardOverlap = Node.Child("Duplicate");
        m_SpriteOfOverlapStamp = m_RootOfCardOverlap.Sprite("", 122, 46, kCARD_ATLAS).At(0, -30);
        m_SpriteOfOverlapStamp.Node.Angle = 8;
        AddOverlapLine(m_RootOfCardOverlap, m_ListOfItemIcon, m_ListOfItemQty).At(0, -SmallHeight / 2 - 10);
    }
}
