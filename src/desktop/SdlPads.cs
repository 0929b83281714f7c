/*
 * Turns SDL's gamepad events into calls on InputQueue. Handle takes one SDL event at a time: an
 * added pad is opened and plugged in, a removed one is closed and unplugged, and buttons and axes
 * are translated to the game's own controls first. The dictionary ties SDL's joystick ids to Pad
 * objects, and events for an id that it does not hold are ignored.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Opens pads as they are plugged in, and passes on what is done with them.</summary>
internal sealed unsafe class SdlPads
{
    /// <summary>
    /// Holds only pads that SDL opened successfully. An entry lasts from Open until the removal
    /// event for its id.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Pad> open = [];

    public SdlPads()
    {
        // A failure is only logged, so the game goes on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Pads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The check keeps a repeated event for the same id from opening the device again and
            // plugging in a second Pad.
            case SDL_EVENT_GAMEPAD_ADDED when !open.ContainsKey(e.gdevice.which):
                Open(e.gdevice.which);
                break;
            // The guard itself takes the entry out, so a pad is closed and unplugged once, and a
            // removal for an unknown id does nothing.
            case SDL_EVENT_GAMEPAD_REMOVED when open.Remove(e.gdevice.which, out var pad):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                InputQueue.Unplug(pad);
                break;
            // A button that ControlOf has no match for yields null, which fails the guard and
            // drops the event.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when open.TryGetValue(e.gbutton.which, out var pad) && ControlOf(e.gbutton.Button) is { } control:
                InputQueue.SetPadButton(pad, control, e.gbutton.down ? 1 : 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when open.TryGetValue(e.gaxis.which, out var pad):
                // The raw range is lopsided: 32767 gives 1, but -32768 gives about -1.00003, so
                // the lower end is clamped to -1.
                Move(pad, e.gaxis.Axis, Math.Max(e.gaxis.value / (float)short.MaxValue, -1));
                break;
        }
    }

    private static void Move(Pad pad, SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                InputQueue.SetPadAxis(pad, PadAxis.LeftX, value);
                break;
            case SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts a stick pushed down as positive. The sign is turned so that up is
                // positive.
                InputQueue.SetPadAxis(pad, PadAxis.LeftY, -value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX:
                InputQueue.SetPadAxis(pad, PadAxis.RightX, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHTY:
                InputQueue.SetPadAxis(pad, PadAxis.RightY, -value);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // SDL reports triggers as axes from zero upwards, so they go on as buttons with a
                // pressure between 0 and 1, where Handle sends just 0 or 1.
                InputQueue.SetPadButton(pad, PadControl.LeftTrigger, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                InputQueue.SetPadButton(pad, PadControl.RightTrigger, value);
                break;
        }
    }

    private static PadControl? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadControl.South,
        SDL_GAMEPAD_BUTTON_EAST => PadControl.East,
        SDL_GAMEPAD_BUTTON_WEST => PadControl.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadControl.North,
        SDL_GAMEPAD_BUTTON_BACK => PadControl.Select,
        SDL_GAMEPAD_BUTTON_START => PadControl.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightBumper,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadControl.LeftStickClick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadControl.RightStickClick,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.DPadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.DPadRight,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.DPadDown,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.DPadUp,
        _ => null,
    };

    /// <summary>
    /// The range pattern depends on the order of SDL's enum, in which the single Joy-Con types lie
    /// between the Pro Controller and the pair.
    /// </summary>
    private static PadStyle StyleOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => PadStyle.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR => PadStyle.Switch,

        // Pads of no family mostly copy this one's buttons.
        _ => PadStyle.Xbox,
    };

    private void Open(SDL_JoystickID id)
    {
        var device = SDL_OpenGamepad(id);
        if (device is null)
        {
            // Nothing is stored for this id, so its later events are passed over.
            Log.Warning($"A pad could not be opened: {SDL_GetError()}");
            return;
        }

        open[id] = new(SDL_GetGamepadName(device) ?? "Pad", StyleOf(SDL_GetGamepadType(device)));
        InputQueue.Plug(open[id]);
    }
}
