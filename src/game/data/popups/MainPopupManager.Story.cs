namespace Quillmoor.Game;

// PENDING
public sealed partial class MainPopupManager
{
    public enum kCHARACTER_STORY_TYPE
    {
        IDCard = 0,
        ContinuePlaying = 3,
        Seed = 4,
        AlreadySeed = 7,
    }

    public static kCHARACTER_STORY_TYPE PaymentFor(DirectionData direction) => kCHARACTER_STORY_TYPE.IDCard;

    public static kCHARACTER_STORY_TYPE PaymentForMemory(DirectionData memory) => kCHARACTER_STORY_TYPE.Seed;

    public void ShowStoryPopup(kCHARACTER_STORY_TYPE state, DirectionData direction, EpisodeData episode) { }
}
