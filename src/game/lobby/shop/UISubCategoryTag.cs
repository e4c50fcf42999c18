/*
 * Fills one product group of a shop tab with pooled slots and places it in the column of groups.
 * Init looks the group up by tab and number, stores its entry in m_Info, and has CreateSlot and
 * UpdateUI build from that entry. UpdatePosition then measures the group above, so groups need
 * Init first and must be placed from top to bottom. DisposeObject clears the entry and the slots
 * and returns the object to the pool; it has to come before another Init, which adds to m_List
 * without emptying it.
 */
namespace Quillmoor.Game;

/// <summary>One product group of a shop tab: a title with an icon over a grid of its products.</summary>
public sealed partial class UISubCategoryTag : SObject
{
    private const int kOFFSET_TITLE_BETWEEN_SLOT = 14;
    private const int kOFFSET_CATEGORY_DISTANCE = 30;
    private const int kOFFSET_TITLE_IMAGE_SIXE_X = 58;
    private const int kOFFSET_SLOT_DISTANCE = 10;
    private const string kIMAGE_TITLE = "Icon_Shop_{0}";

    private readonly List<UIBaseShopSlot> m_List = [];

    // An array rather than a list of the structure, whose code would be compiled on the frame thread as the shop
    // first opens.
    private readonly CategoryInfo[] m_ListOfInfo =
    [
        new(ShopData.kTAB.Package, 1, 50289, "Content"),
        new(ShopData.kTAB.Package, 2, 50290, "Gacha"),
        new(ShopData.kTAB.Package, 3, 50288, "Story"),
        new(ShopData.kTAB.Item, 1, 50290, "Gacha"),
        new(ShopData.kTAB.Item, 2, 50288, "Story"),
        new(ShopData.kTAB.Item, 3, 50292, "All"),
        new(ShopData.kTAB.Pay, 1, (int)kITEM.CASH, "Crystals"),
        new(ShopData.kTAB.Pay, 2, (int)kITEM.DIA, "Dia"),
    ];
    private Label m_LabelOfTitle = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Grid m_GridOfPackage = null!;
    private Grid m_GridOfItem = null!;
    private Grid m_GridOfPay = null!;
    private Vector2 kDEFAULT_POSITION;
    private CategoryInfo m_Info;

    public CategoryInfo Info => m_Info;

    /// <summary>
    /// A live view of m_List, not a copy: DisposeObject empties it for whoever still holds it.
    /// </summary>
    public IReadOnlyList<UIBaseShopSlot> Slots => m_List;

    /// <summary>Fills the header with the tab's products of one group; a group without an entry stays empty.</summary>
    public void Init(ShopData.kTAB tab, int categoryNumber)
    {
        // Cleared first, so that a failed search does not leave the group of an earlier Init.
        m_Info = default;
        var index = 0;
        while (
            index < m_ListOfInfo.Length
            && (m_ListOfInfo[index].TYPE != tab || m_ListOfInfo[index].CATEGORY_ORDER != categoryNumber)
        )
            index++;
        if (index == m_ListOfInfo.Length)
            return;

        m_Info = m_ListOfInfo[index];
        CreateSlot();
        UpdateUI(m_Info);
    }

    /// <summary>Stacks the header below the one before it, or at the top of the tab.</summary>
    public void UpdatePosition(UISubCategoryTag? obj)
    {
        if (obj == null)
        {
            Node.Position = kDEFAULT_POSITION;
            return;
        }

        // The part that does not depend on the products: 14 + 30 + 58 = 102.
        var step = kOFFSET_TITLE_BETWEEN_SLOT + kOFFSET_CATEGORY_DISTANCE + kOFFSET_TITLE_IMAGE_SIXE_X;
        var count = obj.GetChildCount(m_Info.TYPE);
        if (m_Info.TYPE is ShopData.kTAB.Pay or ShopData.kTAB.Item)
        {
            // The grid measured is that of the group above, but the tab and the slot height come
            // from this one, so both must belong to the same tab.
            var grid = m_Info.TYPE == ShopData.kTAB.Pay ? obj.m_GridOfPay : obj.m_GridOfItem;
            // Divided as float, since whole-number division would lose a part-filled last row: 4
            // products in 3 columns take 2 rows, not 1. With slots 200 high that adds 2 * 210 =
            // 420, which makes 522 in all.
            var rows = (int)Math.Ceiling(count / (float)Math.Max(1, grid.Columns));
            step += (int)(rows * (SlotHeight() + kOFFSET_SLOT_DISTANCE));
        }
        else if (m_Info.TYPE == ShopData.kTAB.Package)
        {
            step += (int)(count * (SlotHeight() + kOFFSET_SLOT_DISTANCE));
        }

        Node.Position = obj.Node.Position - new Vector2(0, step);
    }

    public void UpdateUI(CategoryInfo info)
    {
        m_LabelOfTitle.Text = Wording.Of(info.STRING_INDEX);
        SpriteManager.Instance.UpdateCommon(m_SpriteOfIcon, string.Format(kIMAGE_TITLE, info.IMAGE_TITLE), true, 58);
        Show();
    }

    public void CreateSlot()
    {
        // Package is also the fallback. The prefab path, the grid and the slot class taken below
        // must agree for each tab, so a new tab needs an arm in both switches.
        var (path, grid) = m_Info.TYPE switch
        {
            ShopData.kTAB.Pay => (Constants.kPREFAB_UI_SHOP_PAY_SLOT, m_GridOfPay),
            ShopData.kTAB.Item => (Constants.kPREFAB_UI_SHOP_ITEM_SLOT, m_GridOfItem),
            _ => (Constants.kPREFAB_UI_SHOP_PACKAGE_SLOT, m_GridOfPackage),
        };

        foreach (var row in TableManager.Instance.GetShopDatas(m_Info.TYPE))
        {
            if (row.TAB_GROUP != m_Info.CATEGORY_ORDER)
                continue;

            UIBaseShopSlot slot = m_Info.TYPE switch
            {
                ShopData.kTAB.Pay => PoolManager.Instance.Take<UIShopPaySlot>(path, grid.Node),
                ShopData.kTAB.Item => PoolManager.Instance.Take<UIShopItemSlot>(path, grid.Node),
                _ => PoolManager.Instance.Take<UIShopPackageSlot>(path, grid.Node),
            };
            if (slot is UIShopPackageSlot package)
                package.m_goods = m_Info.IMAGE_TITLE;
            slot.Node.Name = row.IS_AD ? UIBaseShopSlot.kAD_NAME : UIBaseShopSlot.kDEFAULT_NAME;
            slot.IsDirectOpenMail = false;
            slot.UpdateUI(row);
            m_List.Add(slot);
        }

        grid.Node.Active = true;
        grid.Arrange();
    }

    /// <summary>How many products the grid of a tab's kind holds.</summary>
    public int GetChildCount(ShopData.kTAB type) =>
        type switch
        {
            ShopData.kTAB.Pay => m_GridOfPay.Items.Count,
            ShopData.kTAB.Item => m_GridOfItem.Items.Count,
            ShopData.kTAB.Package => m_GridOfPackage.Items.Count,
            _ => 0,
        };

    public int GetChildCount() => GetChildCount(m_Info.TYPE);

    public override void DisposeObject()
    {
        // The slots are disposed of while the list still refers to them, and the push comes last,
        // once the list and the entry are empty.
        m_List.ForEach(slot => slot.DisposeObject());
        m_List.Clear();
        m_Info = default;
        Node.Name = nameof(UISubCategoryTag);
        PoolManager.Instance.Push<UISubCategoryTag>(this);
    }

    /// <summary>
    /// Read from the first slot, as CreateSlot fills a group with a single slot class. An empty
    /// list gives null, which matches no type, and so 0.
    /// </summary>
    private float SlotHeight() =>
        m_List.FirstOrDefault() switch
        {
            UIShopPaySlot pay => pay.Height,
            UIShopItemSlot item => item.Height,
            UIShopPackageSlot package => package.Height,
            _ => 0,
        };
}
