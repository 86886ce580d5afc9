/*
 * Drains SDL's event queue and passes each event on: quitting, focus and pausing to the
 * application, a new shape to the screen, and pointer, wheel, text and keys to the input queue.
 * Pump takes the events in order, Handle sorts them by type, and ToKey narrows the keyboard to the
 * keys the game knows. Events that match no case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kestrova.Tessaly.Desktop;

/// <summary>Hands what happens to the window on to the application.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app)
{
    /// <summary>
    /// Returns once the queue is empty, so it has to be called again and again, on the thread that
    /// set up SDL's video.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next, InputQueue.Current);
        }
    }

    /// <summary>
    /// Null means the press is ignored. While the keyboard is captured, Space, R and the digits
    /// give no key, since typed characters arrive as text input instead. Editing keys may repeat
    /// when held. Keypad 0 has its own case because SDL numbers it after keypad 9; keypad 3 becomes
    /// Digit1 + 2.
    /// </summary>
    private static Key? ToKey(SDL_KeyboardEvent press) => press.key switch
    {
        // Held down, Enter and Space would race through the story a line a repeat.
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_SPACE when !Keyboard.IsCaptured && !press.repeat => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_R when !Keyboard.IsCaptured && !press.repeat => Key.R,
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 when !Keyboard.IsCaptured => Key.Digit0 + (int)(press.key - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 when !Keyboard.IsCaptured => Key.Digit1 + (int)(press.key - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_KP_0 when !Keyboard.IsCaptured => Key.Digit0,
        _ => null,
    };

    private void Handle(SDL_Event happened, InputQueue input)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A minimised window may come back maximised rather than restored, so both of these
            // end the pause.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The window's aspect is already clamped to the range the game is laid out for, so
                // letterboxing does not distort it.
                Screen.SetAspect(window.Aspect);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveTo(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, so that the press lands where the click happened
                // even if no motion came before it.
                input.MoveTo(window.ToScreen(happened.button.x, happened.button.y));
                input.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Vertical movement wins; a purely sideways turn stands in for it with its sign
                // reversed, so x = 2 with y = 0 gives -2.
                input.Wheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when ToKey(happened.key) is { } key:
                input.PressKey(key);
                break;
        }
    }
}
