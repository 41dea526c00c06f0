/*
 * Turns SDL's event queue into calls on an InputRouter and gives the stage a way to act on the
 * window. Pump drains the queue through Handle, which passes key presses on to Press, and
 * afterwards shows the cursor that the router ended up with. PumpFocus may run before it to take
 * just the focus events out of the same queue. Quitting and exposure are only recorded as flags,
 * for the caller to read. SDL reports positions in window units while the stage works in pixels,
 * so ToPixels and StartTextInput convert between them by the window's density.
 */
using System.Numerics;
using Lantern.Engine;
using Lantern.Engine.Input;
using Lantern.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop.Windowing;

/// <summary>Carries a window's events to a stage, and the stage's wishes (cursor, typing, clipboard, quitting) back.</summary>
public sealed unsafe class WindowInput(Window window) : IWindow
{
    /// <summary>
    /// Indexed by the numeric value of Cursor, so the enum's values must run from 0 without gaps.
    /// </summary>
    readonly nint[] cursors = [.. Enum.GetValues<Cursor>().Select(shape => (nint)SDL_CreateSystemCursor(ToSystem(shape)))];
    /// <summary>
    /// The shape last handed to SDL; Pump compares against it so that SDL is called only on a
    /// change.
    /// </summary>
    Cursor cursor;

    public event Action<bool>? FocusChanged;

    public bool WantsToQuit { get; private set; }

    /// <summary>Whether the system has lost the window's picture, so that it must be drawn again.</summary>
    public bool IsExposed { get; set; }

    /// <summary>
    /// SDL may return null for the text, which readers see as an empty string.
    /// </summary>
    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void StartTextInput(SKRect caret)
    {
        // The caret comes in pixels and SDL wants window units, so at a density of 2 a caret at
        // 100 with a width of 4 becomes 50 and 2.
        var points = SKRectI.Round(SKMatrix.CreateScale(1 / window.Density, 1 / window.Density).MapRect(caret));
        var area = new SDL_Rect { x = points.Left, y = points.Top, w = points.Width, h = points.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        // The area above is updated on every call so that it follows the caret, but input that is
        // already active is not started again.
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public bool CanTurn => window.CanTurn;

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public void TurnTo(bool portrait)
    {
        var pixels = window.Pixels;
        // The comparison of the sides comes first, then its result is held against the wish. A
        // square counts as portrait: 800 by 800 turns only when landscape is asked for.
        if (pixels.Width <= pixels.Height != portrait)
            window.Turn();
    }

    /// <summary>
    /// Only raises the flag, as a quit event from the system does; the window stays open until the
    /// caller acts on it.
    /// </summary>
    public void Quit() => WantsToQuit = true;

    // All at once, the freed memory lies in whole pages that can go back, where one picture at a time it would be strewn.
    public void ReleaseTextures()
    {
        window.Surface.ReleaseTextures();
        FreedMemory.ReturnFreePages();
        FreedMemory.CollectSoon();
    }

    /// <summary>Sleeps until an event comes or the time is up; true for an event.</summary>
    public static bool Sleep(TimeSpan time) => SDL_WaitEventTimeout(null, Math.Max(0, (int)Math.Ceiling(time.TotalMilliseconds)));

    /// <summary>Hands on the gains and losses of the focus that wait, ahead of the other events.</summary>
    public void PumpFocus(InputRouter input)
    {
        // SDL_PeepEvents takes a range of types, and these two are neighbours in SDL's numbering,
        // so the range holds nothing else.
        const uint First = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, Last = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
        SDL_Event next;
        // SDL_GETEVENT removes what it returns, so Pump does not report the same change again.
        // Unlike SDL_PollEvent, this gathers no new events from the system; it sees only those
        // already queued.
        while (SDL_PeepEvents(&next, 1, SDL_EventAction.SDL_GETEVENT, First, Last) == 1)
            Handle(next, input);
    }

    /// <summary>Hands on every event that waits.</summary>
    public void Pump(InputRouter input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, input);

        // Compared once the queue is empty, so a pointer that crosses several nodes in one batch
        // sets only the last shape.
        if (cursor != input.Cursor)
        {
            cursor = input.Cursor;
            SDL_SetCursor((SDL_Cursor*)cursors[(int)cursor]);
        }
    }

    static SDL_SystemCursor ToSystem(Cursor shape) => shape switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    /// <summary>
    /// Null means that the router gets no key press; Press then still checks for F11. Letters that
    /// are typed arrive separately, as text input events.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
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
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    void Handle(in SDL_Event happening, InputRouter input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                IsExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Worked out before the lambda, which may not capture an "in" parameter.
                var hasFocus = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                Log.Guard("Following the focus", () => FocusChanged?.Invoke(hasFocus));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToPixels(happening.motion.x, happening.motion.y));
                break;
            // Other buttons match no case and are dropped, here and on release.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The vertical turn wins and has its sign flipped; the horizontal one counts only
                // when y is 0, with its sign kept. So y = 1 gives -1, and y = 0 with x = 2 gives
                // 2.
                input.Wheel(happening.wheel.y != 0 ? -happening.wheel.y : happening.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happening.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextInput(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition(happening.edit.GetText() ?? "");
                break;
        }
    }

    void Press(in SDL_KeyboardEvent stroke, InputRouter input)
    {
        // Some keyboards report their right Alt, which types letters, as Control with Alt.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_CTRL : SDL_Keymod.SDL_KMOD_CTRL;
        // Any Alt cancels the command, so that letters typed with the right Alt trigger no
        // shortcut.
        var control = (stroke.mod & command) != 0 && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var key = ToKey(stroke.key);

        // A key that is held goes on editing, but it closes one page and sends one form only.
        if (stroke.repeat && key is null or Key.R or Key.Escape or Key.Enter)
            return;

        // Turning the window uses the stroke up, so the router sees R only without the command
        // key. F11 has no Key, so it reaches the last branch, and its repeats were dropped above
        // as null.
        if (key == Key.R && control)
            window.Turn();
        else if (key is not null)
            input.KeyDown(new KeyPress(key.Value, (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, control));
        else if (stroke.key == SDL_Keycode.SDLK_F11)
            window.ToggleFullScreen();
    }

    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.Density;
}
