namespace Tarnhollow.Platform;

/// <summary>One shown character of a text: what markup, shaping and layout have found out about it.</summary>
internal struct Letter
{
    /// <summary>Its index in the text as written, markup included.</summary>
    public int Source;

    /// <summary>The colour that markup gave it in place of the text's own.</summary>
    public Color? Color;

    public float Alpha;

    /// <summary>In ems.</summary>
    public float Width;

    /// <summary>Its left edge, halfway up its line.</summary>
    public Vector2 Place;
}
