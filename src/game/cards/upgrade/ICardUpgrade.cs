namespace Quillmoor.Game;

/// <summary>A tab of the card growth screen.</summary>
public interface ICardUpgrade
{
    void Init(CardData cardData, UserCardData userCardData, List<CardLevelData> expTable);

    void SetData(UserCardData userCardData);

    void UpdateUI();

    void Upgrade();

    void UpdateItemSlot();

    void UpdateSlot();

    void Show();

    void Hide();
}
