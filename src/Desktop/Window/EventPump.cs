/*
 * Empties SDL's event queue and turns each event into a call on the pointer mapper, the keyboard,
 * the gamepad or the engine. Handle does the sorting for both Pump and WaitWhileHidden. Positions
 * are converted to picture coordinates through a letterbox fetched anew for each event, so a
 * resized window counts at once. Closing and hiding are only noted, in QuitAsked and Hidden, for
 * the main loop to act on.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Engine;
using SDL;

namespace Desktop.Window;

/// <summary>Hands each of SDL's events to whoever plays that part of the phone.</summary>
public sealed unsafe class EventPump(SdlVideo video, PointerMapper pointers, SdlKeyboard keyboard, SdlGamepad gamepad,
    Func<Letterbox> letterbox)
{
    /// <summary>The window asked to close: its button, Ctrl/Cmd+Q, the system shutting down.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Minimised or sent to the background: no frames, no drawing, no sound.</summary>
    public bool Hidden { get; private set; }

    /// <summary>
    /// Raised only on a real change, when Hidden already holds the new value; GameWindow pauses the
    /// sound and the runtime from it.
    /// </summary>
    public event Action<bool>? HiddenChanged;

    public void Pump()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e)) Handle(ref e);
    }

    /// <summary>While hidden, sleeps until something happens instead of spinning.</summary>
    public void WaitWhileHidden(int milliseconds)
    {
        // Handles one event at most and leaves the rest to the next Pump; a timeout does nothing.
        SDL_Event e;
        if (SDL3.SDL_WaitEventTimeout(&e, milliseconds)) Handle(ref e);
    }

    private void Handle(ref SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_TERMINATING:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitAsked = true;
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WILL_ENTER_BACKGROUND:
                SetHidden(true);
                break;
            // Any of these ends hiding. A window maximised without having been hidden is no
            // special case, since SetHidden ignores a state it already has.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                SetHidden(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A release that happens while another window has the focus may not be reported
                // here, so the pointers are dropped before the runtime hears of the loss.
                pointers.Forget();
                Runtime.SetFocus(false);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                MouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                {
                    // SDL can repeat a touch as mouse events under this id; the flag lets the
                    // mapper tell them from a real mouse, as the same finger also arrives through
                    // the finger events.
                    bool fromTouch = e.motion.which == SDL3.SDL_TOUCH_MOUSEID;
                    var at = Picture(e.motion.x, e.motion.y);
                    // Both buttons are told of each move, since no button state is looked at here.
                    pointers.LeftMove(at, fromTouch);
                    pointers.RightMove(at, fromTouch);
                    break;
                }
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                {
                    // Natural scrolling reports its amounts with the sign turned, so a flipped -1
                    // becomes 1 and the wheel's own direction counts.
                    float notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                    pointers.Wheel(notches, Picture(e.wheel.mouse_x, e.wheel.mouse_y));
                    break;
                }

            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                pointers.FingerDown((ulong)e.tfinger.fingerID, Finger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                pointers.FingerMove((ulong)e.tfinger.fingerID, Finger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                pointers.FingerUp((ulong)e.tfinger.fingerID, Finger(e.tfinger), e.Type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);
                break;

            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The text lies in SDL's memory, so it is made into a string while the event is
                // being handled; a null pointer types nothing.
                if (Marshal.PtrToStringUTF8((IntPtr)e.text.text) is { } typed) keyboard.Typed(typed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Key(e.key);
                break;

            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                gamepad.Added(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                gamepad.Removed(e.gdevice.which);
                break;
        }
    }

    private void MouseButton(SDL_MouseButtonEvent b)
    {
        bool fromTouch = b.which == SDL3.SDL_TOUCH_MOUSEID;
        var at = Picture(b.x, b.y);
        bool down = b.down;
        switch (b.Button)
        {
            // The guarded case has to come first, as the same button without the guard means its
            // release. Other buttons do nothing.
            case SDLButton.SDL_BUTTON_LEFT when down: pointers.LeftDown(at, fromTouch); break;
            case SDLButton.SDL_BUTTON_LEFT: pointers.LeftUp(at, fromTouch); break;
            case SDLButton.SDL_BUTTON_RIGHT when down: pointers.RightDown(at, fromTouch); break;
            case SDLButton.SDL_BUTTON_RIGHT: pointers.RightUp(at, fromTouch); break;
        }
    }

    private void Key(SDL_KeyboardEvent k)
    {
        // The keyboard has first claim: when it takes a key, Escape, F11 and Ctrl+Q go no further.
        if (keyboard.Key(k.key, k.mod)) return;
        bool command = (k.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Repeats are dropped only after the quit shortcut, where they do no harm. Past that point
        // a held F11 would switch full screen back and forth, and a held Escape would queue Back
        // many times.
        if (k.key == SDL_Keycode.SDLK_Q && command) QuitAsked = true;
        else if (k.repeat) return;
        else if (k.key is SDL_Keycode.SDLK_AC_BACK or SDL_Keycode.SDLK_ESCAPE) Input.QueueBack();
        else if (k.key == SDL_Keycode.SDLK_F11) video.Fullscreen = !video.Fullscreen;
    }

    private void SetHidden(bool hidden)
    {
        // Minimising may be followed by a background event; only the first gets through, so
        // listeners see hidden and shown in turn.
        if (Hidden == hidden) return;
        Hidden = hidden;
        if (hidden) pointers.Forget();
        HiddenChanged?.Invoke(hidden);
    }

    /// <summary>
    /// Mouse positions come in window points, the letterbox works in pixels: at 2 pixels a point, x
    /// = 100 becomes 200 before it is mapped.
    /// </summary>
    private Vector2 Picture(float x, float y)
    {
        float scale = video.PixelsPerPoint();
        return letterbox().ToPicture(x * scale, y * scale);
    }

    /// <summary>Fingers come as fractions of the window.</summary>
    private Vector2 Finger(SDL_TouchFingerEvent f)
    {
        var box = letterbox();
        // The window's size in the box is in pixels already, so no scale is applied: 0.5 across a
        // 1280 pixel window is 640.
        return box.ToPicture(f.x * box.WindowWidth, f.y * box.WindowHeight);
    }
}
