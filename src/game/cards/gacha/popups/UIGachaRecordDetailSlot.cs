/*
 * Draws one line of a past draw: the card, its name, grade and date, and the reward of a
 * duplicate. The owner calls UpdateUI first and UpdateCardSlot after it, since the first looks up
 * the card data that the second and the grade icon rely on. The line comes from a pool, so
 * whatever depends on the card is set again on each use.
 */
namespace Quillmoor.Game;

/// <summary>One card of a past draw, with what it gave if it was a duplicate.</summary>
public sealed class UIGachaRecordDetailSlot : SObject
{
    public const float Height = 184;

    private const int kTEXT_DUPLICATE = 44047;
    private const float kSIZE_SSR = 76;
    private static readonly (int X, int Y) k_SIZE_OFFSET_SR = (63, 0);
    private static readonly (int X, int Y) k_SIZE_OFFSET_R = (50, 0);
    private static readonly (int X, int Y) k_SIZE_OFFSET_N = (53, 0);

    private readonly List<Label> m_ListOfItemQty = [];
    private readonly List<Sprite> m_ListOfItemIcon = [];
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfDate = null!;
    private Sprite m_SpriteOfGrade = null!;
    private UIDefaultCardSlot m_CardSlot = null!;
    private Node m_RootOfOverlap = null!;
    private CardData m_CardData = null!;

    public void UpdateUI(ValueData entry, long drawTime)
    {
        // The table is taken to know each drawn card: a missing one would leave null here and fail
        // in UpdateGrade.
        m_CardData = TableManager.Instance.GetCardData(entry.INDEX)!;
        m_LabelOfTitle.Text = Wording.Of(entry.INDEX);
        m_LabelOfDate.Text = UIGachaRecordSlot.DateText(drawTime);
        UpdateGrade();
        // A value of 0 marks a draw that was no duplicate and hides the whole reward row, though
        // its icons and labels are still filled below.
        m_RootOfOverlap.Active = entry.VALUE != 0;
        // The reward is read from the player's card as it is now, not from the record; a card that
        // isn't owned gives an empty list.
        var reward = DataManager.Instance.GetUserCard(entry.INDEX)?.OVERLAP_REWARD ?? [];
        UIGachaCardSlot.ShowOverlapReward(reward, m_ListOfItemIcon, m_ListOfItemQty);
        Show();
    }

    public void UpdateCardSlot(UserCardData card) =>
        m_CardSlot.Init(UIBaseCardSlot.kTYPE.Gacha, card, m_CardData, null);

    public void UpdateGrade()
    {
        SpriteManager.Instance.UpdateCardGrade(m_SpriteOfGrade, m_CardData.GRADE);
        // The grade icons differ in width, so a reused line must not keep the last one: N takes
        // 53, R 50, SR 63 and the remaining grade 76.
        m_SpriteOfGrade.Width = m_CardData.GRADE switch
        {
            CardData.kGRADE.N => k_SIZE_OFFSET_N.X,
            CardData.kGRADE.R => k_SIZE_OFFSET_R.X,
            CardData.kGRADE.SR => k_SIZE_OFFSET_SR.X,
            _ => kSIZE_SSR,
        };
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaRecordDetailSlot>(this);

    [Template(Constants.kPREFAB_UI_GACHA_RECORD_DETAIL_SLOT)]
    private void Build()
    {
        Node.Card(576, Height);
        m_CardSlot = UIDefaultCardSlot.AddTo(Node).At(-214, 0);
        m_CardSlot.Node.Scale = new Vector2(0.78f);
        m_LabelOfTitle = Node.Label("", TypeSize.Large, 320).InBold().FromLeft().At(-132, 46);
        m_SpriteOfGrade = Node.Icon("", kSIZE_SSR).At(234, 46);
        m_LabelOfDate = Node.Label("", TypeSize.Small, 320).Colored(Palette.Muted).FromLeft().At(-132, 4);

        m_RootOfOverlap = Node.Child("Duplicate", 0, -50);
        UIGachaCardSlot.AddOverlapLine(m_RootOfOverlap, m_ListOfItemIcon, m_ListOfItemQty).At(-76, 0);
        m_RootOfOverlap.Label(kTEXT_DUPLICATE, TypeSize.Small, 270).Colored(Palette.Muted).FromLeft().At(-8, 0);
    }
}
