using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Puts SDL's keyboard, mouse, touch, text and pad events into the engine's input queue.</summary>
internal sealed unsafe class SdlInput
{
    private readonly SDL_Window* window;
    private readonly SdlPads pads = new();
    private Rect? textArea;

    public SdlInput(SDL_Window* window)
    {
        this.window = window;

        // The engine takes fingers and the mouse alike, so SDL's imitations of one by the other would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Capture is what brings the release of a drag that ends outside the window.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN when e.key.repeat:
                InputQueue.RepeatKey(SdlKeys.Of(e.key.scancode));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                InputQueue.SetKey(SdlKeys.Of(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputQueue.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MoveMouse(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                InputQueue.MoveMouse(ToScreen(e.button.x, e.button.y));
                InputQueue.SetKey(SdlKeys.Of(e.button.Button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.MouseLeftWindow();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.LoseFocus();
                break;
            default:
                pads.Handle(e);
                break;
        }
    }

    /// <summary>Starts, moves or stops the system's text input as the frame just run asked.</summary>
    public void FollowTextEntry()
    {
        Rect? wanted = TextEntry.IsActive ? TextEntry.Area : null;
        if (wanted == textArea)
            return;

        if (wanted is { } area)
        {
            float density = SDL_GetWindowPixelDensity(window);
            SDL_Rect field = new()
            {
                x = (int)(area.Min.X / density),
                y = (int)((Screen.Height - area.Max.Y) / density),
                w = (int)(area.Width / density),
                h = (int)(area.Height / density),
            };
            SDL_SetTextInputArea(window, &field, 0);
            if (textArea is null)
                SDL_StartTextInput(window);
        }
        else
        {
            SDL_StopTextInput(window);
        }

        textArea = wanted;
    }

    private static void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        long finger = (long)touch.fingerID;
        var position = new Vector2(touch.x, 1 - touch.y) * Screen.Size;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            InputQueue.BeginTouch(finger, position);
        else
            InputQueue.MoveTouch(finger, position);

        if (touch.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
            InputQueue.EndTouch(finger, cancelled: touch.type == SDL_EVENT_FINGER_CANCELED);
    }

    /// <summary>From the window's units, which on a dense display are larger than pixels and have y down.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Screen.Height - y * density);
    }
}
