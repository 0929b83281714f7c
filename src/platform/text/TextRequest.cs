namespace Tarnhollow.Platform;

/// <summary>All that decides where the characters of a text go.</summary>
/// <param name="Room">The size to wrap and shrink to; infinite where there is no limit.</param>
/// <param name="LineHeight">In ems.</param>
/// <param name="MinScale">The share of the font size down to which the text may shrink.</param>
internal readonly record struct TextRequest(
    string Text,
    Font? Font,
    float FontSize,
    Vector2 Room,
    Pivot Alignment = Pivot.TopLeft,
    float LineHeight = TextLayout.UsualLineHeight,
    float MinScale = 1,
    bool HasMarkup = false)
{
    /// <summary>A side of the room, from a setting in which 0 stands for no limit.</summary>
    public static float Limit(float setting) => setting > 0 ? setting : float.PositiveInfinity;
}
