namespace Quillmoor.Game;

/// <summary>One tier of ranks and its reward.</summary>
public sealed class UIPVPRewardSlot : SObject
{
    // From beside the rank badge to the card's right margin.
    private const float kROW_WIDTH = 420;

    private readonly List<UIItemSlot> m_ListOfItemSlot = [];
    private UIPVPRankingIconSlot m_RankSlot = null!;
    private Grid m_GirdOfItemSlot = null!;

    public void UpdateUI(PVPRankRewardData data)
    {
        var tier = TableManager.Instance.GetPVPRankInfoData(data.TYPE) ?? new();
        m_RankSlot.UpdateUI(data.TYPE, tier.START_RANK, tier.END_RANK);
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        foreach (var line in data.REWARD)
        {
            m_ListOfItemSlot.Add(UIItemSlot.Take(m_GirdOfItemSlot.Node));
            m_ListOfItemSlot[^1].UpdateUI(line);
        }

        m_GirdOfItemSlot.Arrange();
        m_GirdOfItemSlot.FitRow(kROW_WIDTH);
        Show();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        PoolManager.Instance.Push<UIPVPRewardSlot>(this);
    }

    [Template(Constants.kPREFAB_UI_PVP_REWARD_SLOT)]
    private void Build()
    {
        Node.Card(576, 152);
        m_RankSlot = Node.RankBadge(-212, 0);
        // Centred in the room right of the badge, so that a long row shrinks within it.
        m_GirdOfItemSlot = Node.Grid(new Vector2(Theme.TileSize + 8)).At(70, 0);
    }
}
