namespace Quillmoor.Game;

/// <summary>The system's way to show a notification. A host provides it when the machine has one.</summary>
public interface INotifier
{
    void Show(string title, string body);
}
