namespace Quillmoor.Game;

// PENDING
public sealed partial class MainPopupManager : SingletonGameObject<MainPopupManager>
{
    public void ShowConfirmPopup(
        string title,
        string message,
        string button,
        Action? confirm,
        bool isDontEscapeEvent
    ) => Log.Info(message);

    public void ShowConfirmPopup(int title, int message, int button, Action? confirm, bool isDontEscapeEvent) =>
        Log.Info($"Popup {message}");

    public void ShowNextDayPopup(int title, int message, int button) => Log.Info($"Popup {message}");
}
