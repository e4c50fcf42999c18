namespace Quillmoor.Game;

// Questions about the owned cards and PVP. Those about a card's next step also set its red dot.
public sealed partial class DataManager
{
    private const int LevelsPerCardReward = 10;

    public UserCardData? GetUserCard(int index) => UserData.CARD.WithIndex(index);

    /// <summary>The owned cards of an element, or of every element for <c>None</c>.</summary>
    public List<UserCardData> GetUserCardList(CardData.kPROPERTIES property = CardData.kPROPERTIES.None) =>
        UserData.CARD.FindAll(card =>
            card.GetData() is { } row && (property == CardData.kPROPERTIES.None || row.PROPERTIES == property)
        );

    /// <summary>Works out the red dot of an owned card, or of all of them for index 0.</summary>
    public void UpdateUserCardRedDotState(int index = 0)
    {
        foreach (var card in UserData.CARD.Where(card => index == 0 || card.INDEX == index))
            card.ISPRINT_REDDOT =
                CanObtainUpgradeReward(card)
                || (card.GetData() is { } row && (RequireGrowth(card, row) || RequireActivation(card, row)));
    }

    public bool CanObtainUpgradeReward(UserCardData userCardData)
    {
        var isWaiting = Enumerable
            .Range(1, Math.Max(0, userCardData.LEVEL / LevelsPerCardReward))
            .Any(step => !userCardData.REWARD.Exists(taken => taken.INDEX == step * LevelsPerCardReward));
        userCardData.ISPRINT_REDDOT |= isWaiting;
        return isWaiting;
    }

    /// <summary>Whether the card can grow now, or, given a level that it is about to reach, must grow there.</summary>
    public bool RequireGrowth(UserCardData userCardData, CardData cardData, int afterLevel = 0)
    {
        var level = afterLevel != 0 ? afterLevel : userCardData.LEVEL;
        return Tables.GetUpgradeItemList(cardData).ElementAtOrDefault(userCardData.GROWTH) is { GROWTH_LEVEL: > 0 } step
            && step.GROWTH_LEVEL == level
            && MarkStep(userCardData, step.GROWTH_ITEM, afterLevel);
    }

    /// <summary>Like <see cref="RequireGrowth"/>, for the activation.</summary>
    public bool RequireActivation(UserCardData userCardData, CardData cardData, int afterLevel = 0)
    {
        var level = afterLevel != 0 ? afterLevel : userCardData.LEVEL;
        var step = Tables
            .GetUpgradeItemList(cardData)
            .Find(row => row.GROWTH_LEVEL == 0 && row.ACTIVATION_LEVEL == level);
        return userCardData.ACTIVATION == 0 && step != null && MarkStep(userCardData, step.ACTIVATION_ITEM, afterLevel);
    }

    public int GetTodayPVPSeason() => UserData.PVP.SEASON;

    public List<ItemQtyData> GetTodayPVPStayRewardList() => UserData.PVP.PVP_STAY_REWARD;

    public bool IsCanObtainPVPRankReward()
    {
        var pvp = UserData.PVP;
        if (Tables.GetNowPVPInfoData() is not { } season)
            return false;

        return pvp.RANK_REWARD_DT == Constants.CAN_GET_RANK_REWARD_VALUE
            || (pvp.PLAY_LAST_SEASON != 0 && season.SEASON != pvp.SEASON && season.SEASON == pvp.PLAY_LAST_SEASON + 1);
    }

    public bool IsCanObtainPVPStayReward() =>
        UserData.PVP is { STAY_REWARD_DT: not 0 } pvp
        && pvp.PLAY_LAST_SEASON == Tables.GetNowPVPInfoData()?.SEASON
        && UtilManager.Instance.IsDifferentDay(Now, pvp.STAY_REWARD_DT);

    private bool MarkStep(UserCardData card, List<IndexQtyData> price, int afterLevel) =>
        card.ISPRINT_REDDOT = afterLevel != 0 || price.TrueForAll(item => HasItem(item.INDEX, item.QTY));
}
