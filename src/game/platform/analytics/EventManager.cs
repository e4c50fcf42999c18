namespace Quillmoor.Game;

// PENDING
public sealed partial class EventManager : SingletonGameObject<EventManager>
{
    public enum kEVENT_NAME
    {
        TUTORIAL_CLEAR = 9,
    }

    public void AppEvent(kEVENT_NAME name) { }

    public void ChoiceCharacterEvent(int character) { }
}
