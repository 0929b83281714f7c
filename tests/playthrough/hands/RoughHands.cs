namespace Tarnhollow.Tests;

/// <summary>
/// Plays as a careless player would: clicks, taps, drags, keys, pad buttons and sticks at random, with the window
/// resized and losing the focus now and then. The same seed gives the same input.
/// </summary>
public sealed class RoughHands(HeadlessHost host, int seed)
{
    private const float MostWait = 0.8f;
    private const float MostHold = 0.6f;
    private const float SettleSeconds = 1;

    private static readonly (int Width, int Height)[] Sizes =
        [(1920, 1080), (1440, 1080), (2520, 1080), (1280, 720), (800, 600), (1080, 1920)];

    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.A, Key.D, Key.S, Key.W, Key.I, Key.M, Key.Digit1, Key.MouseRight, Key.MouseMiddle,
    ];

    private static readonly PadControl[] Buttons = Enum.GetValues<PadControl>()
        .Where(control => control < PadControl.LeftStickLeft).ToArray();

    private readonly Random random = new(seed);

    /// <summary>The last few things done, for a failure to name.</summary>
    public Queue<string> Done { get; } = new();

    /// <summary>Goes on for a while of game time, or until it may not.</summary>
    public void Fumble(float seconds, Func<bool> mayGoOn)
    {
        var size = (Screen.Width, Screen.Height);
        var end = host.Now.AddSeconds(seconds);
        try
        {
            while (host.Now < end && mayGoOn())
                Once();
        }
        finally
        {
            LetGo();
            Screen.Resize(size.Width, size.Height);
        }
    }

    private Vector2 AnyPlace() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private Vector2 AnyTilt() => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);

    private float AnyWhile(float most) => random.NextSingle() * most;

    private void Once()
    {
        int kind = random.Next(16);
        Note(kind);
        switch (kind)
        {
            case 0 or 1 or 2:
                host.Click(AnyPlace());
                break;
            case 3:
                host.Drag([AnyPlace(), AnyPlace(), AnyPlace()], AnyWhile(MostHold));
                break;
            case 4:
                host.Tap(random.Next(2) == 0 ? [AnyPlace()] : [AnyPlace(), AnyPlace()]);
                break;
            case 5:
                host.Swipe(AnyPlace(), AnyPlace(), AnyWhile(MostHold));
                break;
            case 6:
                host.Scroll(random.Next(-3, 4));
                break;
            case 7:
                host.Hold(Keys[random.Next(Keys.Length)], random.Next(3) == 0 ? AnyWhile(MostHold) : 0);
                break;
            case 8 or 9:
                host.Hold(Buttons[random.Next(Buttons.Length)], random.Next(3) == 0 ? AnyWhile(MostHold) : 0);
                break;
            case 10:
                host.TiltStick(AnyTilt(), AnyWhile(MostHold * 2));
                break;
            case 11:
                InputQueue.SetPadAxis(host.Pad, PadAxis.RightX, AnyTilt().X);
                InputQueue.SetPadAxis(host.Pad, PadAxis.RightY, AnyTilt().Y);
                host.Wait(AnyWhile(MostHold));
                break;
            case 12:
                var (width, height) = Sizes[random.Next(Sizes.Length)];
                Screen.Resize(width, height);
                host.Step();
                break;
            case 13:
                // The window goes away in the middle of a drag, and comes back.
                host.MoveMouse(AnyPlace());
                host.Hold(Key.MouseLeft);
                InputQueue.LoseFocus();
                App.SetFocus(false);
                host.Wait(AnyWhile(MostWait));
                App.SetFocus(true);
                host.Step();
                host.Release(Key.MouseLeft);
                break;
            case 14:
                host.UnplugPad();
                host.PlugPad(random.Next(2) == 0 ? PadStyle.Xbox : PadStyle.PlayStation);
                break;
            default:
                host.Wait(AnyWhile(MostWait));
                break;
        }
    }

    private void Note(int kind)
    {
        Done.Enqueue($"{kind} at {Clock.Time:0.00} s in {LevelControl.CurrentLevel}");
        if (Done.Count > 8)
            Done.Dequeue();
    }

    /// <summary>Lets go of everything, as a player who puts the pad down does.</summary>
    private void LetGo()
    {
        host.TiltStick(Vector2.Zero);
        InputQueue.SetPadAxis(host.Pad, PadAxis.RightX, 0);
        InputQueue.SetPadAxis(host.Pad, PadAxis.RightY, 0);
        App.SetFocus(true);
        host.Release(Key.MouseLeft);

        // Some builds pause the game a moment after the window is back.
        host.Wait(SettleSeconds);
    }
}
