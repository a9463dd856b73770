/*
 * Drains SDL's event queue and turns each event into a call on the window or the app. Pump takes
 * events in order and Handle picks the target; kinds without a case are dropped. Await only sleeps
 * and leaves the event queued for the next Pump. AskToClose queues a quit event, so IsClosed
 * changes only once Pump reaches it.
 */
using SDL;
using static SDL.SDL3;

namespace Tillbrook.Desktop.Windowing;

/// <summary>Hands the window's events to the app, every one and in order. The mouse is the finger.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app)
{
    /// <summary>
    /// Once true it stays true; Pump still handles the events queued behind the quit.
    /// </summary>
    public bool IsClosed { get; private set; }

    /// <summary>Safe from any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until something happens, or the time is up.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                window.Remember();
                break;
            // A resize changes both the placement to remember and the frame, whereas a move
            // changes only the placement.
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.Remember();
                window.LoseFrame();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.LoseFrame();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.Pause();
                break;
            // Resume does nothing unless the app is paused, so maximising a window that was not
            // minimised has no effect here.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.Resume();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Pointer.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            // The wheel event carries its own mouse position, so the scroll lands where the mouse
            // was at that moment.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Pointer.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Keyboard.Type(e.text.GetText() ?? "");
                break;
            // Key repeats pass through, so holding the key goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                app.Keyboard.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                app.Keyboard.Enter();
                break;
            // Repeats are ignored, so holding Escape counts as one press and does not back out
            // again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                app.Keyboard.Escape();
                break;
        }
    }
}
