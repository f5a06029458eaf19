using static SDL.SDL_Keycode;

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
                input.MovePointer(window.ToPixels(happened.button.x, happened.button.y));
                ForwardButton(happened.button.Button, happened.button.down, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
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

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_F1 => Key.F1,
        SDLK_F2 => Key.F2,
        SDLK_F3 => Key.F3,
        SDLK_F4 => Key.F4,
        SDLK_F5 => Key.F5,
        _ => null,
    };
}
