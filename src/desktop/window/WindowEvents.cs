/*
 * Feeds a stage from the SDL event queue and keeps two facts about the window, whether it is
 * closed and whether it has focus. Pump first brings the system's text input in line with the
 * stage's focused field, then drains the queue, giving each event to HandleWindow before
 * HandleInput. The focus that HandleWindow leaves behind decides whether HandleInput sees that
 * same event. A close request travels through the same queue and ends as IsClosed, which is never
 * set back.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Passes the window's events on to a stage: the mouse is the touch, and Escape is Back.</summary>
internal sealed unsafe class WindowEvents(WindowSurface surface, Stage stage)
{
    /// <summary>
    /// The field that text input was last set up for, compared with the stage's focus to notice a
    /// change.
    /// </summary>
    private TextInput? _field;

    public bool IsClosed { get; private set; }

    /// <summary>True until the system says otherwise: without a window manager, it may never say anything.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Makes the window close; may be called from any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Handles what has happened, waiting at most the given time for something to happen.</summary>
    public void Pump(TimeSpan patience)
    {
        // Runs before the events, so a focus change they cause is followed at the next call.
        FollowTextField();
        SDL_Event next;
        // Only the first call waits; the rest poll, so a burst of events spends the patience once.
        // The cast drops fractions: 16.7 ms waits 16, and 0.9 ms does not wait.
        for (bool has = SDL_WaitEventTimeout(&next, (int)patience.TotalMilliseconds); has; has = SDL_PollEvent(&next))
        {
            // Must come first: a press that restores focus then also reaches the stage as input.
            HandleWindow(next);
            if (HasFocus)
                HandleInput(next, stage.Input);
        }
    }

    /// <summary>
    /// Null leaves a key press unhandled, as with a plain V, whose letter arrives as text input
    /// instead. Holding Escape gives one Back, while the other keys repeat.
    /// </summary>
    private static Key? ToKey(in SDL_KeyboardEvent key) =>
        key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
            _ => null,
        };

    private void HandleWindow(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN:
                HasFocus = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.Invalidate();
                break;
        }
    }

    private void HandleInput(in SDL_Event next, Input input)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                input.PressPointer(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                input.ReleasePointer(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.MovePointer(ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y));
                // Sideways movement counts only without vertical: (x 2, y 0) turns by -2, (x 2, y
                // 1) by 1.
                input.TurnWheel(next.wheel.y != 0 ? next.wheel.y : -next.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when ToKey(next.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    private Vector2 ToCanvas(float x, float y) => stage.Screen.FromSurface(new Vector2(x, y), surface.Size);

    // The system's input method is on only while a field has the keyboard, and shows its candidates beside it.
    private void FollowTextField()
    {
        if (stage.Input.Focus == _field)
            return;

        // Done even between two fields, so a half-composed word is not carried into the next one.
        SDL_ClearComposition(surface.Window);
        SDL_StopTextInput(surface.Window);
        _field = stage.Input.Focus;
        // Without a field or a touch box, text input stays off until the focus changes again.
        if (_field?.Node is not { TouchBox: { } box } node)
            return;

        // From the node's own space through the world to window units, which the text input area
        // is measured in.
        var rect = box.LocalRect.Transform(node.WorldMatrix * stage.Screen.ToSurface(surface.Size));
        var area = new SDL_Rect
        {
            x = (int)rect.Min.X,
            y = (int)rect.Min.Y,
            w = (int)rect.Width,
            h = (int)rect.Height,
        };
        SDL_SetTextInputArea(surface.Window, &area, 0);
        SDL_StartTextInput(surface.Window);
    }
}
