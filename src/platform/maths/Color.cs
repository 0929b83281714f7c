/*
 * Holds a colour as four floats and reads it from hex text. TryParse packs the digits into one
 * integer and splits that into bytes for FromBytes, and the content reader turns its refusal into
 * an error. No operation clamps, so channels can leave the range from 0 to 1.
 */
using System.Globalization;

namespace Tarnhollow.Platform;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IReadable<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads <c>rrggbb</c> or <c>rrggbbaa</c>, with or without a leading hash.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !int.TryParse(text, NumberStyles.AllowHexSpecifier, null, out int bits))
            return false;

        // Six digits carry no alpha, so an opaque one is appended: ff8000 becomes ff8000ff.
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        // A red of 80 or more sets the sign bit, so the unsigned shift is needed to keep red from
        // coming out negative.
        color = FromBytes(bits >>> 24, bits >> 16 & 0xff, bits >> 8 & 0xff, bits & 0xff);
        return true;
    }

    static Color IReadable<Color>.Read(ContentValue value) => TryParse(value.Text, out var color)
        ? color
        : throw value.Error($"'{value.Text}' is not a colour; write rrggbb or rrggbbaa");
}
