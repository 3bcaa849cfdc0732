using SDL;
using Selvanto.Platform.Services;
using static SDL.SDL3;

namespace Selvanto.Desktop.Window;

/// <summary>Passes the window's events on to the engine. Touches arrive as mouse events.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    public bool WantsToQuit { get; private set; }

    /// <summary>Called when what the window showed is lost or has another size, and must be drawn whole.</summary>
    public Action? OnPictureLost { get; init; }

    /// <summary>Sleeps until there is something to pump, or the time is up.</summary>
    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when key.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_P => Key.P,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressUnlessOnTheBars(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.state != 0:
                Input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_DROP_TEXT or SDL_EventType.SDL_EVENT_DROP_FILE:
                DeliverIfLink(e.drop.GetData());
                break;
            case SDL_EventType.SDL_EVENT_DROP_COMPLETE:
                Array.ForEach(X11Drop.TakeAddresses(e.drop.windowID), DeliverIfLink);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                App.SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                App.SetMinimised(false);
                OnPictureLost?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Refit();
                OnPictureLost?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>Some systems report a dropped link as text and others as a file, so both are looked at.</summary>
    private static void DeliverIfLink(string? dropped)
    {
        if (Uri.TryCreate(dropped, UriKind.Absolute, out var link) && !link.IsFile)
        {
            DeepLinks.Deliver(dropped.Trim());
        }
    }

    /// <summary>A popup's cover ends at the screen's edge, so a press beside the screen must reach nothing.</summary>
    private static void PressUnlessOnTheBars(Vector2 point)
    {
        if (new Box(Vector2.Zero, Screen.Size).Contains(point))
        {
            Input.PointerDown(point);
        }
    }
}
