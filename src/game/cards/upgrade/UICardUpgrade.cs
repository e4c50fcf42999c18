namespace Quillmoor.Game;

// PENDING
public sealed partial class UICardUpgrade : SLayer
{
    public enum kNOTIFY
    {
        SuccessActivation = 1,
        UpdateActivatingIllust = 2,
    }

    public void Init(CardData cardData, UserCardData userCardData) { }
}
