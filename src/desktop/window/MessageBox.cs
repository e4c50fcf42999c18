using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A small window of the system's, for what the player must read when the game's own window cannot open.</summary>
public static class MessageBox
{
    /// <summary>Shows the words until the player dismisses them; false where nothing can be shown, as without a display.</summary>
    public static unsafe bool Show(string title, string message)
    {
        if (SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null))
            return true;

        Log.Warning($"The message could not be shown in a window: {SDL_GetError()}");
        return false;
    }
}
