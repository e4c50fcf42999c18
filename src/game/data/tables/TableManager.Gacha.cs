namespace Quillmoor.Game;

// Lookups of gacha banners and their prizes.
public sealed partial class TableManager
{
    private const int GachaSeen = 1;

    public List<CardGachaData> GetGachaCardList() => m_ListOfCardProbData;

    public List<CardGachaListData> GetGachaList() => m_ListOfCardGachaListData;

    /// <summary>The banners that have not ended, without the tutorial's; null when there are none.</summary>
    public List<CardGachaListData>? GetEnableCardGachaList()
    {
        var banners = m_ListOfCardGachaListData.FindAll(banner =>
            banner.TYPE != (int)CardGachaListData.GACHA_TYPE.TUTORIAL && !banner.HasEndedAt(Now)
        );
        return banners.Count > 0 ? banners : null;
    }

    /// <summary>The prizes of a grade in one kind of gacha; kind 0 gives every prize of every grade.</summary>
    public List<CardGachaData> GetGachaCardListWithTypeGrade(int type, CardData.kGRADE grade) =>
        type == 0
            ? m_ListOfCardProbData
            : m_ListOfCardProbData.FindAll(card =>
                card.GRADE == grade && card.PROB_GROUP.Exists(prob => prob.TYPE == type)
            );

    /// <summary>The weights in one kind of gacha, by grade from the rarest down, then by card.</summary>
    public Dictionary<CardData.kGRADE, Dictionary<int, CardProbData>> GetGachaCardDicWithType(int type)
    {
        var grades = Enum.GetValues<CardData.kGRADE>().OrderDescending();
        var weights = grades.ToDictionary(grade => grade, _ => new Dictionary<int, CardProbData>());
        foreach (var card in m_ListOfCardProbData)
            if (
                card.PROB_GROUP.Find(prob => prob.TYPE == type) is { } weight
                && weights.TryGetValue(card.GRADE, out var cards)
            )
                cards[card.INDEX] = weight;
        return weights;
    }

    /// <summary>
    /// Whether the running dated banner is still unseen. One that is not running is marked unseen again, so that a
    /// festival's next run lights the dot once more.
    /// </summary>
    public bool IsNewGacha()
    {
        var now = Now;
        foreach (var banner in m_ListOfCardGachaListData.Where(banner => banner.STDT != 0))
        {
            if (!banner.IsOpenAt(now))
                PreferenceManager.Instance.SaveInt($"{banner.INDEX}", 0);
            else
                return PreferenceManager.Instance.LoadInt($"{banner.INDEX}", 0) != GachaSeen;
        }
        return false;
    }

    /// <summary>Marks the banners that are running as seen. One that opens later lights the dot on its day.</summary>
    public void SetGachasSeen()
    {
        var now = Now;
        foreach (var banner in m_ListOfCardGachaListData.Where(banner => banner.IsOpenAt(now)))
            PreferenceManager.Instance.SaveInt($"{banner.INDEX}", GachaSeen);
    }
}
