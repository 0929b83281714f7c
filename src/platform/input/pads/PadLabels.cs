/*
 * Turns a pad control into the text printed on it for a given style. Of first uses StartButton to
 * rule out the start controls that the style lacks, then looks the rest up by style and control.
 * Both methods are pure and keep no state.
 */
namespace Tarnhollow.Platform;

/// <summary>What is printed on the controls of each family of pads.</summary>
internal static class PadLabels
{
    public const string Missing = "None";

    /// <summary>The control that a family has where others have Start.</summary>
    public static PadControl StartButton(PadStyle style) => style switch
    {
        PadStyle.Xbox => PadControl.Menu,
        PadStyle.PlayStation => PadControl.Options,
        PadStyle.Switch => PadControl.Plus,
        _ => PadControl.Start,
    };

    public static string Of(PadControl control, PadStyle style)
    {
        // Compares enum values, so the start controls must stay in one unbroken run from Start to
        // Plus. On an Xbox pad Menu passes, while Options gives Missing.
        if (control is >= PadControl.Start and <= PadControl.Plus && control != StartButton(style))
            return Missing;

        // Arms are tried from the top, so a style's own names come before the shared ones: South
        // is B for Switch but A for Xbox. Anything unlisted takes its enum name.
        return (style, control) switch
        {
            (PadStyle.PlayStation, PadControl.South) => "Cross",
            (PadStyle.PlayStation, PadControl.East) => "Circle",
            (PadStyle.PlayStation, PadControl.West) => "Square",
            (PadStyle.PlayStation, PadControl.North) => "Triangle",
            (PadStyle.PlayStation, PadControl.LeftTrigger) => "L2",
            (PadStyle.PlayStation, PadControl.RightTrigger) => "R2",
            (PadStyle.Switch, PadControl.South) => "B",
            (PadStyle.Switch, PadControl.East) => "A",
            (PadStyle.Switch, PadControl.West) => "Y",
            (PadStyle.Switch, PadControl.North) => "X",
            (_, PadControl.South) => "A",
            (_, PadControl.East) => "B",
            (_, PadControl.West) => "X",
            (_, PadControl.North) => "Y",
            (_, PadControl.LeftTrigger) => "LT",
            (_, PadControl.RightTrigger) => "RT",
            _ => control.ToString(),
        };
    }
}
