namespace Quillmoor.Game;

// PENDING
public abstract partial class UIBaseCardSlot : SObject
{
    public enum kTYPE
    {
        Gacha = 3,
    }

    public void Init(kTYPE type, UserCardData userCardData, CardData? cardData, Action? callback) { }

    public void Init(kTYPE type, int cardIndex, Action? callback) { }

    public void UpdateUI() { }

    public Vector2 GetCardSize() => default;
}
