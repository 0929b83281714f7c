/*
 * Describes the keyboard as a pad by mapping groups of keys to pad buttons and pairs of keys to
 * stick axes. ControlsManager attaches it on waking, and the pad bindings in GameInputActionSet
 * can then answer to these keys.
 */
namespace Tarnhollow.Core;

/// <summary>Makes the keyboard act as a pad with the game's buttons.</summary>
public sealed class KeyboardProfile : KeyPadProfile
{
    public KeyboardProfile()
    {
        Name = "Keyboard";
        Description = "A keyboard combination profile.";
        Platforms = [PlatformKind.Windows, PlatformKind.MacOS, PlatformKind.Linux, PlatformKind.Android];

        Map("J", PadControl.South, KeyCodeButton(Key.J, Key.Space, Key.Enter));
        // Escape also stands in the next mapping, so one press works both Select and East.
        Map("Pause", PadControl.Select, KeyCodeButton(Key.Escape, Key.P));
        Map("Back", PadControl.East, KeyCodeButton(Key.Escape));
        Map("Replay", PadControl.North, KeyCodeButton(Key.R));
        Map("Bag", PadControl.RightTrigger, KeyCodeButton(Key.B));
        // U is not among the direct keys of the Speed action, and reaches it through LeftTrigger.
        Map("LT", PadControl.LeftTrigger, KeyCodeButton(Key.LeftShift, Key.RightShift, Key.U));
        Map("LB", PadControl.LeftBumper, KeyCodeButton(Key.T));

        // The first key is the negative end, so A is left and D is right. The arrow keys below
        // feed the same axes.
        Map("Move X", PadAxis.LeftX, KeyCodeAxis(Key.A, Key.D));
        Map("Move Y", PadAxis.LeftY, KeyCodeAxis(Key.S, Key.W));
        Map("Move X", PadAxis.LeftX, KeyCodeAxis(Key.Left, Key.Right));
        Map("Move Y", PadAxis.LeftY, KeyCodeAxis(Key.Down, Key.Up));
        Map("Look X", PadAxis.RightX, KeyCodeAxis(Key.Keypad4, Key.Keypad6));
        Map("Look Y", PadAxis.RightY, KeyCodeAxis(Key.Keypad5, Key.Keypad8));
    }

    private static KeyButton KeyCodeButton(params Key[] keys) => new(keys);

    private static KeyAxis KeyCodeAxis(Key negativeKeyCode, Key positiveKeyCode) =>
        new(negativeKeyCode, positiveKeyCode);
}
