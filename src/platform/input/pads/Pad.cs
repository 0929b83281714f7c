/*
 * Collects what a device reports and turns it once a frame into one button state per control.
 * Between updates TrySet and ReleaseAll store raw values through TryRead; Update then advances the
 * controls from them. A pad made from a key profile has its readings refilled from the keys at the
 * start of Update instead. NewlyDown and AnyButton are worked out last, since they look at the
 * controls just advanced.
 */
namespace Tarnhollow.Platform;

/// <summary>A game pad, or the keyboard standing in for one.</summary>
public sealed class Pad(string name, PadStyle style)
{
    /// <summary>
    /// Relies on the enum listing the stick directions last: 19 buttons and 4 axes give 23
    /// readings, but 27 controls.
    /// </summary>
    private const int ButtonCount = (int)PadControl.LeftStickLeft;
    private const int AxisCount = 4;
    private const float WornStickPlay = 0.2f;

    private readonly ButtonState[] controls = [.. Enum.GetValues<PadControl>().Select(_ => new ButtonState())];

    // What the device last reported: the buttons, then the axes.
    private readonly float[] readings = new float[ButtonCount + AxisCount];
    private readonly bool[] crossedThisFrame = new bool[ButtonCount + AxisCount];
    private readonly KeyPadProfile? profile;

    internal Pad(KeyPadProfile profile) : this(profile.Name, PadStyle.Unknown) => this.profile = profile;

    /// <summary>The active pad while there is none: it has no controls and is never pressed.</summary>
    public static Pad None { get; } = new(PadLabels.Missing, PadStyle.Unknown);

    public string Name { get; } = name;
    public PadStyle Style { get; } = style;
    public bool IsKeyboard => profile is not null;

    /// <summary>Held while any button or trigger is; sticks and the d-pad do not count.</summary>
    public ButtonState AnyButton { get; } = new();

    /// <summary>
    /// The keyboard is tested first because a pad made from a profile also has the unknown style.
    /// </summary>
    internal InputSource Source =>
        IsKeyboard ? InputSource.Keyboard
        : Style == PadStyle.Unknown ? InputSource.UnknownPad
        : InputSource.Pad;

    /// <summary>The first control that went down in this frame, if any.</summary>
    internal PadControl? NewlyDown { get; private set; }

    public ButtonState this[PadControl control] => controls[(int)control];

    /// <summary>What this pad calls the control, or "None" if it lacks it.</summary>
    public string LabelOf(PadControl control) =>
        this == None ? PadLabels.Missing : profile?.LabelOf(control) ?? PadLabels.Of(control, Style);

    internal bool TrySet(PadControl control, float value) =>
        TryRead((int)(control == PadControl.Start ? PadLabels.StartButton(Style) : control), value);

    internal bool TrySet(PadAxis axis, float value) => TryRead(ButtonCount + (int)axis, value);

    internal void ReleaseAll()
    {
        for (int i = 0; i < readings.Length; i++)
            TryRead(i, 0);
    }

    internal void Update()
    {
        profile?.Read(readings.AsSpan(0, ButtonCount), readings.AsSpan(ButtonCount));
        Array.Clear(crossedThisFrame);

        for (int i = 0; i < ButtonCount; i++)
            controls[i].Advance(readings[i]);
        UpdateStick(PadAxis.LeftX, PadControl.LeftStickLeft);
        UpdateStick(PadAxis.RightX, PadControl.RightStickLeft);

        int pressed = Array.FindIndex(controls, static control => control.WentDown);
        NewlyDown = pressed < 0 ? null : (PadControl)pressed;
        // Searches only the controls before DPadLeft, which leaves out the d-pad and the sticks.
        int held = Array.FindIndex(controls, 0, (int)PadControl.DPadLeft, static control => control.IsHeld);
        AnyButton.Advance(held < 0 ? 0 : 1);
    }

    private static int Side(float value) => Math.Abs(value) > ButtonState.DefaultThreshold ? Math.Sign(value) : 0;

    /// <summary>
    /// Lets a reading change side only once between updates. If a button is pressed and released
    /// before Update, the release is refused with false and the press stays stored, so Update still
    /// sees it. Changes within one side are always stored.
    /// </summary>
    private bool TryRead(int index, float value)
    {
        if (Side(value) != Side(readings[index]))
        {
            if (crossedThisFrame[index])
                return false;
            crossedThisFrame[index] = true;
        }

        readings[index] = value;
        return true;
    }

    /// <summary>
    /// Needs each Y axis right after its X, and the directions in the order left, right, down, up.
    /// Between the dead zones the tilt is not rescaled: without a profile, (0.5, -0.3) gives right
    /// 0.5 and down 0.3, while (0.1, 0.1), about 0.14 long, counts as rest.
    /// </summary>
    private void UpdateStick(PadAxis x, PadControl left)
    {
        var tilt = new Vector2(readings[ButtonCount + (int)x], readings[ButtonCount + (int)x + 1]);
        tilt *= profile?.Sensitivity ?? 1;
        if (tilt.Length() <= (profile?.LowerDeadZone ?? WornStickPlay))
            tilt = Vector2.Zero;
        else if (tilt.Length() >= (profile?.UpperDeadZone ?? 0.95f))
            tilt = tilt.Direction();

        this[left].Advance(Math.Max(-tilt.X, 0));
        this[left + 1].Advance(Math.Max(tilt.X, 0));
        this[left + 2].Advance(Math.Max(-tilt.Y, 0));
        this[left + 3].Advance(Math.Max(tilt.Y, 0));
    }
}
