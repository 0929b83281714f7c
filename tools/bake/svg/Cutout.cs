namespace Tarnhollow.Bake;

/// <summary>All that is needed to paint one sprite. Places are in the picture's coordinates.</summary>
/// <param name="Document">A plain SVG document of the picture's size that shows only this sprite.</param>
/// <param name="Frame">The sprite's rectangle, when it is not simply what was drawn.</param>
/// <param name="Border">Left, bottom, right and top.</param>
internal sealed record Cutout(
    XElement Source, string Document, SKRect View, SKPoint Origin, SKPoint? Pivot, SKRect? Frame, float[] Border,
    FinishKind Finish, float Resolution)
{
    public string Name => Source.Text("id")!;

    /// <summary>The document still carries the attributes that the other settings were read from.</summary>
    public string Fingerprint => Hash.Of(Name, Document);

    public static Cutout Read(XElement group, string document, SKRect view, SKPoint origin)
    {
        var toPicture = Geometry.ToPicture(group);
        return new(
            group, document, view, origin,
            group.Point("data-pivot") is { } pivot ? toPicture.MapPoint(pivot) : null,
            group.Box("data-frame") is { } frame ? toPicture.MapRect(frame) : null,
            BorderOf(group), FinishOf(group), ResolutionOf(group));
    }

    private static float[] BorderOf(XElement group) => group.Numbers("data-border", 1, 4) switch
    {
        [var left, var top, var right, var bottom] => [left, bottom, right, top],
        [var all] => [all, all, all, all],
        _ => [0, 0, 0, 0],
    };

    private static FinishKind FinishOf(XElement group) => group.Inherited("data-finish") switch
    {
        null or "paint" => FinishKind.Paint,
        "grain" => FinishKind.Grain,
        "none" => FinishKind.None,
        var other => throw group.Error($"unknown finish '{other}'; it is paint, grain or none"),
    };

    private static float ResolutionOf(XElement group) =>
        group.ParseNumbers(group.Inherited("data-resolution") ?? "1") is [> 0 and <= 8 and var resolution]
            ? resolution
            : throw group.Error("'data-resolution' is one number, above 0 and up to 8");
}
