/*
 * Passes SDL's mouse, key and text events on to the engine's InputQueue and drops the rest.
 * Forward chooses by event type; mouse places go through Window.ToPixels, which scales them by the
 * pixel density and turns y upwards. Buttons go on to ForwardButton, while a key is first
 * translated by KeyOf and then let through by Counts. Nothing is kept between calls, so the queue
 * gets events in the order of the calls.
 */
namespace Cairnway;

/// <summary>Turns the desktop's mouse and keyboard events into the engine's.</summary>
internal static class InputEvents
{
    public static void Forward(in SDL_Event happened, Window window, InputQueue input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release lands where the button
                // event happened, even if no motion event led there.
                input.MovePointer(window.ToPixels(happened.button.x, happened.button.y));
                ForwardButton(happened.button.Button, happened.button.down, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Vertical turning wins; a purely sideways turn counts with its sign flipped, so x
                // = 2 with y = 0 gives -2.
                input.TurnWheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key && Counts(happened.key, key):
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The right button acts on release alone; its press, and other buttons, match no case and do
    /// nothing.
    /// </summary>
    private static void ForwardButton(SDLButton button, bool down, InputQueue input)
    {
        switch (button, down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true): input.PressPointer(); break;
            case (SDLButton.SDL_BUTTON_LEFT, false): input.ReleasePointer(); break;
            case (SDLButton.SDL_BUTTON_RIGHT, false): input.ClickSecondary(); break;
        }
    }

    /// <summary>Only editing keys repeat, so a held Space ends one turn; and Alt+Tab belongs to the desktop.</summary>
    private static bool Counts(in SDL_KeyboardEvent press, Key key) =>
        (press.mod & (SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) == 0
        && (!press.repeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right);

    /// <summary>
    /// Null makes the pattern in Forward fail, so the key is dropped; typed characters come by the
    /// text event instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        SDL_Keycode.SDLK_F3 => Key.F3,
        SDL_Keycode.SDLK_F4 => Key.F4,
        SDL_Keycode.SDLK_F5 => Key.F5,
        _ => null,
    };
}
