/*
 * Throws at the first attribute that an element should not have, while Markup is loading it.
 */
namespace Tarnhollow.Bake;

/// <summary>Refuses misspelt attributes of the bake's own, which the renderer would pass over in silence.</summary>
internal static class Spelling
{
    private static readonly string[] Settings =
        ["data-origin", "data-pivot", "data-frame", "data-border", "data-finish", "data-resolution"];

    private static readonly string[] OfAGroup =
    [
        "id", "class", "style", "transform", "opacity", "display", "visibility", "color", "paint-order",
        "clip-path", "clip-rule", "mask", "filter", "fill", "fill-opacity", "fill-rule", "shape-rendering",
        "stroke", "stroke-width", "stroke-opacity", "stroke-linecap", "stroke-linejoin", "stroke-miterlimit",
        "stroke-dasharray", "stroke-dashoffset", "font-family", "font-size", "font-weight", "text-anchor",
    ];

    public static void Check(XElement element)
    {
        // For repeat and scatter the full list of attributes is known, so any other is refused.
        // Elsewhere only names that start with "data-" are checked: "data-pivto" throws, but
        // "strok" passes.
        var unknown = element.Kind is "repeat" or "scatter"
            ? element.AttributesExcept([.. Copies.Attributes, .. OfAGroup])
            : element.AttributesExcept(Settings).Where(other => other.Name.LocalName.StartsWith("data-"));
        if (unknown.FirstOrDefault() is { } attribute)
            throw element.Error($"<{element.Kind}> has no setting '{attribute.Name}'");
    }
}
