namespace Quillmoor.Game;

/// <summary>Helpers for stored callbacks.</summary>
public static class Callback
{
    /// <summary>Clears the callback and then runs it, so that it may store its own successor.</summary>
    public static void RunOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke();
    }

    public static void RunOnce<T>(ref Action<T>? stored, T value)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke(value);
    }

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void NextFrame(Action action) => Stage.Current.Background.Post(action);
}
