/*
 * Drains SDL's queue once a frame, before the scene updates, and turns the events it knows into
 * calls on the scene's input, redraw requests or the quit flag. Pointer positions pass through the
 * window's letterbox on the way. Once the queue is empty, the input method is switched to match
 * the input's focus, with typingInto holding the receiver it was last set for.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Starhaul.Desktop;

/// <summary>Hands the window's events to a scene, one by one: a press and its release can come within one frame.</summary>
internal sealed unsafe class WindowEvents(Window window, Scene scene)
{
    private static readonly Vector2 Nowhere = new(-1);

    private readonly Input input = scene.Input;
    private ITextReceiver? typingInto;

    public bool WasAskedToQuit { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        FollowFocus();
    }

    /// <summary>
    /// Letters map by offset, so SDLK_C becomes Key.A + 2; this needs Key to list its letters
    /// together and in alphabetical order. Null leaves the event unhandled.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };

    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Never cleared: the frame in progress still runs on, and the loop stops before
                // the next one.
                WasAskedToQuit = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                scene.RequestRedraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LoseFocus();
                break;
            // While the button is held the last position stands, so a drag that strays outside
            // does not jump to Nowhere.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.PointerMove(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            // Must stand before the general key case, which would otherwise take V as a plain
            // letter. Line breaks are dropped, so "ab" and "cd" on two lines arrive as "abcd".
            case SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                input.Type(SDL_GetClipboardText()?.ReplaceLineEndings("") ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private Vector2 OnCanvas(float x, float y) => window.Letterbox.ToCanvas(new Vector2(x, y));

    /// <summary>
    /// Moving straight from one receiver to another stops typing and starts it again, which drops
    /// the unfinished composition and places the candidates by the new bounds; these are read only
    /// on a change.
    /// </summary>
    private void FollowFocus()
    {
        if (input.Focus == typingInto)
            return;
        if (typingInto is not null)
            window.StopTyping();
        typingInto = input.Focus;
        if (typingInto is not null)
            window.StartTyping(typingInto.Bounds);
    }
}
