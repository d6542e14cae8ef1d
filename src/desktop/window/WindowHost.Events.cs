/*
 * Drains SDL's queue for each shown frame and passes the events it handles on to Input, Stage,
 * Ambient or the presenter. Show calls TakeEvents before it matches the screen to the window, so
 * pointer positions are mapped with the size last followed. It calls FollowKeyboardFocus after
 * drawing, when the frame has settled which field has the keyboard. The count from TakeEvents
 * decides whether the next AwaitFrame may doze.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

// From the system's events to the engine's input.
sealed unsafe partial class WindowHost
{
    Rect? _textArea;
    /// <summary>
    /// True from a minimize until a restore or maximize; kept apart from Ambient.Hidden, which
    /// covering or hiding the window also sets.
    /// </summary>
    bool _paused;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // On macOS the Command key is reported as Control, and Ctrl itself is not reported.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & command) != 0 ? KeyModifiers.Control : 0);
    }

    // Only for editing, or one press of Escape would close popup after popup.
    static bool Repeats(Key key) => Input.Focus is not null && key is not (Key.Escape or Key.Enter);

    /// <returns>How many events there were, wakes from other threads left out.</returns>
    int TakeEvents()
    {
        var count = 0;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // RaiseWake pushes this event to end a doze. Counting it would set _tookInput and keep
            // the next AwaitFrame from dozing.
            if (next.type == _wakeEvent)
                continue;
            Take(next);
            count++;
        }
        return count;
    }

    void Take(in SDL_Event happened)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(ToView(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Input.PostPress(ToView(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.PostRelease(ToView(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PostLeave();
                break;
            case SDL_EVENT_KEY_DOWN:
                TakeKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(PtrToStringUTF8(happened.text.text) ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.PostComposition(PtrToStringUTF8(happened.edit.text) ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.NotifyFocus(happened.type == (uint)SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(happened.type == (uint)SDL_EVENT_WINDOW_MINIMIZED);
                Expose();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Expose();
                break;
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_HIDDEN:
                Ambient.Hidden = true;
                break;
            case SDL_EVENT_WINDOW_SHOWN:
                Ambient.Hidden = _paused;
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                // A size other than the one last asked for, as from a dragged edge, stops
                // RequestResolution from changing the window again. With _size at 1280 by 720, an
                // event of that size leaves the flag alone, and one of 1400 by 800 sets it for
                // good.
                _sizeIsChosen |= (happened.window.data1, happened.window.data2) != _size;
                break;
        }
    }

    void Expose()
    {
        _presenter.Expose();
        // With KeepsUnchanged, Show presents nothing for a frame that drew nothing, so a still
        // stage must be made to paint again.
        if (_presenter.KeepsUnchanged)
            Stage.RepaintAll();
    }

    void TakeKey(in SDL_KeyboardEvent pressed)
    {
        // A repeat of F11 falls through to KeyOf, which gives null for it, so holding the key
        // toggles once.
        if (pressed.key == SDL_Keycode.SDLK_F11 && !pressed.repeat)
            SDL_SetWindowFullscreen(_window, !IsFullScreen);
        else if (KeyOf(pressed.key) is { } key && (!pressed.repeat || Repeats(key)))
            Input.PostKey(key, ModifiersOf(pressed.mod));
    }

    void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;
        _paused = paused;
        Ambient.Hidden = paused;
        Stage.NotifyPause(paused);
    }

    /// <summary>
    /// SDL reports positions in window units: at a density of 2, (100, 50) becomes pixel (200, 100)
    /// before Screen maps it to the view.
    /// </summary>
    Vector2 ToView(float x, float y) => Screen.PixelToView(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Keeps the system's text entry on, with its candidates beside the field, while a field has the keyboard.</summary>
    void FollowKeyboardFocus()
    {
        var area = Input.Focus?.TextArea;
        // Compared with the area last handed to SDL, so a still field costs no calls, while one
        // that moves has its area set again.
        if (area == _textArea)
            return;
        _textArea = area;
        if (area is not { } view)
        {
            SDL_StopTextInput(_window);
            return;
        }
        // The inverse of ToView: view to pixels, then pixels to window units, so at a density of 2
        // pixel 200 becomes 100.
        var box = view.Transform(Screen.ViewToPixels * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(_window)));
        var place = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(_window, &place, 0);
        if (!SDL_TextInputActive(_window))
            SDL_StartTextInput(_window);
    }
}
