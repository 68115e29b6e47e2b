using SDL;
using static SDL.SDL3;

namespace Skarn.Desktop;

/// <summary>Passes the window's events on in order, so that a press and release within one frame is a click.</summary>
public sealed unsafe class EventPump(GameWindow window, GameHost host)
{
    /// <summary>Sleeps until there is an event to pump, or the time is up.</summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Has the same effect as the window's close button. Safe on any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <returns>False once the player has closed the window.</returns>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            Pass(happened);
        }

        return true;
    }

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    /// <summary>F11, or Alt+Enter as players know it from Windows.</summary>
    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_F11 => true,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER =>
            (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        _ => false,
    };

    private void Pass(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerDown(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerUp(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SwitchesFullScreen(happened.key):
                // A held key switches once, and its repeats reach the game no more than the first press.
                if (!happened.key.repeat)
                {
                    window.IsFullScreen = !window.IsFullScreen;
                }

                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(happened.key.scancode) is { } key:
                // Repeats pass too: they erase on, and bring back a key that was held through an ad or a loss of focus.
                host.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                InputFeed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetBackground(false);
                break;
        }
    }

    private Vector2 ToPixels(float x, float y) =>
        new(x * window.PixelDensity, window.Size.Height - y * window.PixelDensity);
}
