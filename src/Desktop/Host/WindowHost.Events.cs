/*
 * Empties SDL's event queue and turns what it finds into calls on the app and the window's shape.
 * PumpEvents passes each event to HandleInput and then to HandleWindow; their cases do not
 * overlap, so an event is acted on by one of them at most, and those that neither names are
 * ignored.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Host;

internal sealed unsafe partial class WindowHost
{
    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleInput(e);
            HandleWindow(e);
        }
    }

    private void HandleInput(in SDL_Event e)
    {
        var input = _app.Input;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.ReleaseEscape();
                break;
            // Backspace and Enter come from SDL as keys, not as text, so they are typed here as
            // control characters. Repeats of a held key are not filtered out.
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_BACKSPACE:
                input.Type("\b");
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type("\n");
                break;
            // SDL sends these only while text input is started, which GameWindow.TakesText
            // switches.
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _app.RequestQuit();
                break;
            // The size is read from the window because these events differ in what they carry:
            // pixels, window units or no size at all.
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                _shape.OnResized(_window.Size);
                ShowWholeAgain();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                _app.SetPaused(true);
                ShowWholeAgain();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _app.SetPaused(false);
                ShowWholeAgain();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                ShowWholeAgain();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>What the screen showed of the window may be lost, though the picture itself is not.</summary>
    private void ShowWholeAgain()
    {
        // This only marks the next Present, so several such events in one pump still lead to a
        // single whole showing.
        _window.Presenter.ShowWholeNext();
        _app.Stage.Invalidate();
    }

    /// <summary>
    /// The viewport is built anew for each event, so a position is mapped with the sizes that hold
    /// at that moment.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new Viewport(_app.Screen.Size, _shape.Size).ToScreen(new Vector2(x, y));
}
