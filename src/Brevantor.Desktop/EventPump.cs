/*
 * Drains SDL's event queue into the world, once for each call of Pump. Every event is offered to
 * TakeInput, for the pointer, keys and text, and to TakeNotice, for focus, pausing, memory and
 * quitting; the two handle different types, so none is acted on twice. Points are turned into
 * virtual pixels by the window before the world sees them.
 */
using SDL;
using static SDL.SDL3;

namespace Brevantor.Desktop;

/// <summary>Hands the window's events to the world. Touches arrive as the mouse.</summary>
internal sealed unsafe class EventPump(World world, GameWindow window)
{
    /// <summary>
    /// Keys missing here are dropped by PressKey. Both Enter keys count as one.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_F] = Key.F,
        [SDL_Keycode.SDLK_L] = Key.L,
        [SDL_Keycode.SDLK_P] = Key.P,
        [SDL_Keycode.SDLK_W] = Key.W,
    };

    public void Pump()
    {
        // Set before polling, from the field selected at that moment. If a click below selects
        // another control, text input follows at the next Pump.
        window.TakesText = world.Ui.Selected is TextField;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            TakeInput(next);
            TakeNotice(next.Type);
        }
    }

    private void TakeInput(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Moves are passed on even over the bars, unlike presses.
                world.Input.Move(window.ToVirtual(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToVirtual(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Not limited to the picture either, so a press that began inside still ends when
                // the button is let go over a bar.
                world.Input.Release(window.ToVirtual(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void TakeNotice(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                break;
            // A minimised window may come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                world.NotifyLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // The rest of the queue is still handled after this request.
                world.RequestQuit();
                break;
        }
    }

    // The bars beside the picture are no part of the game.
    private void Press(Vector2 point)
    {
        if (Screen.Bounds.Contains(point))
        {
            world.Input.Press(point);
        }
    }

    private void PressKey(SDL_KeyboardEvent press)
    {
        // Control, or the Command key on a Mac.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Pasting is handled here because V is not in the table: outside a text field, the
        // shortcut does nothing. Other shortcuts pass as plain keys, so Ctrl+C arrives as Key.C.
        if (isShortcut && press.key == SDL_Keycode.SDLK_V && window.TakesText)
        {
            world.Input.Type(world.Host.Clipboard);
        }
        else if (Keys.TryGetValue(press.key, out var key) && (!press.repeat || window.TakesText))
        {
            // Repeats of a held key count while typing, so holding Backspace keeps deleting, but
            // holding P elsewhere presses it once.
            world.Input.PressKey(key);
        }
    }
}
