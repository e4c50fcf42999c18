namespace Quillmoor.Game;

/// <summary>The share that the player's well-grown cards add to every report's score.</summary>
public static class ResearchBonus
{
    public const int kFIRST_LEVEL = 20;
    public const int kLEVELS_PER_BAND = 10;

    /// <summary>The VALUE keys of what one card adds, by its band of levels.</summary>
    public enum kRESEARCH_VALUE
    {
        Lv20 = Constants.kVALUE_RESEARCH_BONUS_LV20,
        Lv30 = Constants.kVALUE_RESEARCH_BONUS_LV30,
        Lv40 = Constants.kVALUE_RESEARCH_BONUS_LV40,
        Lv50 = Constants.kVALUE_RESEARCH_BONUS_LV50,
        Lv60 = Constants.kVALUE_RESEARCH_BONUS_LV60,
    }

    public static kRESEARCH_VALUE[] Bands => Enum.GetValues<kRESEARCH_VALUE>();

    public static int FirstLevelOf(kRESEARCH_VALUE band) =>
        kFIRST_LEVEL + (band - kRESEARCH_VALUE.Lv20) * kLEVELS_PER_BAND;

    public static float PerCard(kRESEARCH_VALUE band) => TableManager.Instance.GetFloatValue((int)band);

    public static int CardsIn(kRESEARCH_VALUE band) => BandsOfCards().Count(other => other == band);

    /// <summary>The sum over all cards, before the cap that a report applies.</summary>
    public static float CalculateResearch() => BandsOfCards().Aggregate(0f, (sum, band) => sum + PerCard(band));

    public static double InPercent(float share) => Math.Round(share * 100.0, 2, MidpointRounding.ToEven);

    public static string Describe(float share) => $"{InPercent(share)}%";

    private static IEnumerable<kRESEARCH_VALUE> BandsOfCards() =>
        DataManager
            .Instance.GetUserCardList()
            .Where(card => card.LEVEL >= kFIRST_LEVEL)
            .Select(card => Bands.Last(band => FirstLevelOf(band) <= card.LEVEL));
}
