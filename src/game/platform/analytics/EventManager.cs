namespace Quillmoor.Game;

// PENDING
public sealed partial class EventManager : SingletonGameObject<EventManager>
{
    public enum kEVENT_NAME
    {
        PVP_LOBBY_PLAY = 4,
        TUTORIAL_CLEAR = 9,
        GACHA_LOBBY_CLICK = 10,
        AD_LOBBY = 14,
        VISIT_LOBBY_CLICK = 19,
        CARD_LOBBY_CLICK = 30,
    }

    public void AppEvent(kEVENT_NAME name) { }

    public void ChoiceCharacterEvent(int character) { }
}
