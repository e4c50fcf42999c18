namespace Quillmoor.Game;

// Lookups of cards and their growth. A level table holds the total experience of each level, over several rows.
public sealed partial class TableManager
{
    public void CardConvertToDic()
    {
        foreach (var row in m_ListOfCardLevelData)
            row.ExpListToDic();
    }

    public void CardFavorConvertToDic()
    {
        m_ListOfCardFavorDicData = [];
        foreach (var rows in m_ListOfCardFavorData.GroupBy(row => row.GROUP))
        {
            var favor = m_ListOfCardFavorDicData.Added(new CardFavorDicData { GRADE = rows.Key });
            foreach (var row in rows)
            {
                foreach (var level in row.FAVOR_LEVEL)
                    favor.FAVOR_DIC.TryAdd(level.LV, level.EXP);
                if (row.FAVOR_GROWTH.INDEX != 0)
                    favor.GROWTH_DIC.TryAdd(row.FAVOR_GROWTH.INDEX, row.FAVOR_GROWTH.QTY);
                if (row.FAVOR_ACTIVATION.INDEX != 0)
                    favor.ACTIVATION_DIC.TryAdd(row.FAVOR_ACTIVATION.INDEX, row.FAVOR_ACTIVATION.QTY);
            }
        }
    }

    public List<CardData> GetAllCardData() => m_ListOfCardData;

    public CardData? GetCardData(int index) => m_ListOfCardData.Find(card => card.INDEX == index);

    public List<CardRewardData> GetCardRewardDatas() => m_ListOfCardRewardData;

    /// <summary>The cards of one element.</summary>
    public List<CardData> GetCardRewardDatas(CardData.kPROPERTIES element) =>
        m_ListOfCardData.FindAll(card => card.PROPERTIES == element);

    /// <summary>How many level rewards a card of that level has earned.</summary>
    public int GetLevelOfRewardCount(int level) => m_ListOfCardRewardData.TakeWhile(row => row.LEVEL <= level).Count();

    /// <summary>The grade's level table.</summary>
    public List<CardLevelData> GetGradeExpData(CardData.kGRADE grade) =>
        m_ListOfCardLevelData.FindAll(row => row.GRADE == grade && row.CHAR == 0);

    /// <summary>The card's growth and activation steps.</summary>
    public List<CardLevelData> GetUpgradeItemList(CardData card) =>
        m_ListOfCardLevelData.FindAll(row => row.GRADE == card.GRADE && row.CHAR == card.CHAR);

    public int GetGradeLastLevel(CardData.kGRADE grade, List<CardLevelData>? expTable = null) =>
        LevelRuns(grade, expTable).LastOrDefault()?.LEVELUP_EXP[^1].LV ?? 0;

    /// <summary>The total experience at which the card reaches its next level, or at which it has to wait.</summary>
    public int GetNextExp(
        CardData.kGRADE grade,
        int level,
        int exp,
        bool isRequireGrowth,
        List<CardLevelData>? expTable = null
    )
    {
        if (level <= 0)
            return 0;

        var runEnd = new LevelExpData();
        foreach (var run in LevelRuns(grade, expTable))
        {
            if (run.DIC_EXP_TABLE.TryGetValue(level + 1, out var next))
                return next;

            runEnd = run.LEVELUP_EXP[^1];
            if (exp < runEnd.EXP || (isRequireGrowth && runEnd.LV == level && runEnd.EXP == exp))
                break;
        }
        return runEnd.EXP;
    }

    /// <summary>The total experience at which a level is reached; 1 for the first level.</summary>
    public int GetLevelOfExp(CardData.kGRADE grade, int level, List<CardLevelData>? expTable = null)
    {
        if (level < 2)
            return 1;

        var run = LevelRuns(grade, expTable).FirstOrDefault(row => row.LEVELUP_EXP[^1].LV >= level);
        return run?.DIC_EXP_TABLE.GetValueOrDefault(level) ?? 0;
    }

    /// <summary>A card's strength in reports and PVP.</summary>
    public int GetCardFavor(int index, int level, int growth, int activation)
    {
        var grade = GetCardData(index)?.GRADE;
        if (level == 0 || m_ListOfCardFavorDicData.Find(row => row.GRADE == grade) is not { } favor)
            return 0;

        return favor.FAVOR_DIC.GetValueOrDefault(level)
            + favor.GROWTH_DIC.GetValueOrDefault(growth)
            + favor.ACTIVATION_DIC.GetValueOrDefault(activation);
    }

    private IEnumerable<CardLevelData> LevelRuns(CardData.kGRADE grade, List<CardLevelData>? expTable) =>
        (expTable ?? GetGradeExpData(grade)).Where(row => row.LEVELUP_EXP.Count > 0);
}
