namespace Quillmoor.Game;

/// <summary>Draws from the design tables many times and counts the cards, so that the weights can be checked.</summary>
public sealed class GachaTest
{
    public const string kASSET_PATH = DeveloperAsset.kFOLDER;
    public const string kASSET_NAME = nameof(GachaTest);
    public const int kSPECIAL_CARD_GACHA_COUNT = 10;

    public bool isCompleteLoad;
    public int gachaCount = 1;

    /// <summary>The position of the simulated banner in CARD_GACHA_LIST.</summary>
    public int selectGachaIndex;

    private static GachaTest? m_Instance;

    private readonly TableManager m_Table = new();
    private List<CardGachaData> m_ListOfGachaProb = [];
    private List<CardGachaListData> m_ListOfGacha = [];
    private Dictionary<int, GachaTestData> m_DicOfGachaResult = [];
    private Dictionary<CardData.kGRADE, Dictionary<int, CardProbData>> m_DicOfCard = [];
    private int m_MaxProb;

    public static GachaTest? Instance => m_Instance ??= DeveloperAsset.Load<GachaTest>(kASSET_NAME);

    /// <summary>The prizes of the last run's kind of gacha, drawn or not.</summary>
    public IEnumerable<CardGachaData> Prizes =>
        m_ListOfGachaProb.Where(card => FindEntry(card.INDEX, card.GRADE) != null);

    public void LoadTable()
    {
        m_Table.LoadDefaultBundles();
        m_ListOfGachaProb = m_Table.GetGachaCardList();
        m_ListOfGacha = m_Table.GetGachaList();
        isCompleteLoad = true;
        SDebug.Log("Complete Load Table!");
    }

    public List<string> GetGachaListToArray() =>
        m_ListOfGacha.ConvertAll(gacha => $"[{gacha.INDEX}]{TextManager.Instance.GetBundleText(gacha.INDEX)}");

    public void GetGachaCardDicWithType(int type) => m_DicOfCard = m_Table.GetGachaCardDicWithType(type);

    public int CalculateProb(List<CardGachaData> list, int type) => Weigh(list, type).Sum(entry => entry.Weight);

    /// <summary>One weighted draw. A roll of 0 goes to the first card, on top of its own weight.</summary>
    public CardGachaData? GetRandomCard(List<CardGachaData> list, int type)
    {
        var roll = (int)MathF.Floor(Chance.Between(0, 1) * m_MaxProb);
        foreach (var (card, weight) in Weigh(list, type))
        {
            roll -= weight;
            if (roll <= 0)
                return card;
        }

        return null;
    }

    public void Gacha()
    {
        var type = m_ListOfGacha[selectGachaIndex].TYPE;
        GetGachaCardDicWithType(type);
        m_MaxProb = CalculateProb(m_ListOfGachaProb, type);
        m_DicOfGachaResult = [];
        gachaCount = Math.Max(gachaCount, 1);
        for (var draw = 0; draw < gachaCount; draw++)
        {
            if (GetRandomCard(m_ListOfGachaProb, type) is { } card)
                AddResult(card);
        }
    }

    public void AddResult(CardGachaData card) =>
        m_DicOfGachaResult[card.INDEX] = new(card, m_DicOfGachaResult.GetValueOrDefault(card.INDEX).count + 1);

    /// <summary>The counts of the last run by card; null when nothing was drawn.</summary>
    public Dictionary<int, GachaTestData>? GetResult() => m_DicOfGachaResult.Count > 0 ? m_DicOfGachaResult : null;

    public float GetTotalProb() => m_MaxProb;

    public float GetCardProb(int cardIndex, CardData.kGRADE grade) => FindEntry(cardIndex, grade)?.PROB ?? 0;

    private CardProbData? FindEntry(int cardIndex, CardData.kGRADE grade) =>
        m_DicOfCard.GetValueOrDefault(grade)?.GetValueOrDefault(cardIndex);

    private IEnumerable<(CardGachaData Card, int Weight)> Weigh(List<CardGachaData> list, int type)
    {
        foreach (var card in list)
        {
            if (FindEntry(card.INDEX, card.GRADE) is { } entry && entry.TYPE == type)
                yield return (card, entry.PROB);
        }
    }
}

/// <summary>A card, and how often it was drawn.</summary>
public readonly record struct GachaTestData(CardGachaData data, int count);
