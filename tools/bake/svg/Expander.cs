using System.Text.RegularExpressions;

namespace Tarnhollow.Bake;

/// <summary>Rewrites one sprite of a picture as a plain SVG document that needs nothing outside itself.</summary>
internal sealed partial class Expander(Func<XElement, string, XElement> find, Scope outermost, Lettering lettering)
{
    private const int DeepestUse = 32;

    private static readonly string[] DefinitionKinds =
    [
        "defs", "symbol", "style", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter",
        "marker",
    ];

    private static readonly string[] PaintAttributes = ["fill", "stroke", "color", "stop-color"];

    private readonly OrderedDictionary<string, XElement?> definitions = [];

    public static bool IsDefinition(XElement element) => DefinitionKinds.Contains(element.Kind);

    public string Document(XElement group, SKRect view)
    {
        var scope = outermost;
        var top = new XElement("g");
        var innermost = top;
        foreach (var ancestor in group.Ancestors().Reverse())
        {
            scope = scope.Inside(ancestor);
            var wrapper = ancestor.Derive(
                "g", scope.Resolve(ancestor).AttributesExcept("viewBox", "width", "height", "version"));
            innermost.Add(Checked(wrapper));
            innermost = wrapper;
        }

        innermost.Add(Expand(group, scope));
        var styles = group.Ancestors().Last().Descendants("style")
            .Select(style => new XElement("style", outermost.Substitute(style.Value, style)));
        string body = string.Concat(styles.Append(new XElement("defs", definitions.Values)).Append(top)
            .Select(element => element.ToString(SaveOptions.DisableFormatting)));
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="{view.Width}" height="{view.Height}" """
            + $"""viewBox="{view.Left} {view.Top} {view.Width} {view.Height}">{body}</svg>""";
    }

    private XElement Expand(XElement source, Scope scope)
    {
        scope = scope.Inside(source);
        var element = scope.Resolve(source);
        switch (source.Kind)
        {
            case "use":
                return Checked(Inline(element, scope));
            case "repeat" or "scatter":
                return Checked(Multiply(element, source, scope));
            case "text":
                return source.HasElements
                    ? throw source.Error("<text> holds plain words only")
                    : Checked(lettering.Outline(element, scope.Substitute(source.Value.Trim(), source)));
            case "symbol":
                element.Name = source.Text("viewBox") is null
                    ? "g" : throw source.Error("draw a symbol round 0 0, with no viewBox");
                break;
            case "path":
                Geometry.PathOf(element).Dispose();
                break;
            case not ("g" or "stop")
                when !Geometry.IsShape(source) && !IsDefinition(source) && !source.Kind.StartsWith("fe"):
                throw source.Error($"unknown element <{source.Kind}>");
        }

        element.Add(Drawn(source).Select(child => Expand(child, scope)));
        return Checked(element);
    }

    private static XElement[] Drawn(XElement parent) => [.. parent.Elements().Where(child => !IsDefinition(child))];

    private XElement Inline(XElement use, Scope scope)
    {
        if (scope.Depth > DeepestUse)
            throw use.Error($"'{use.Text("href")}' uses itself");

        var group = use.Derive("g", use.AttributesExcept("href", "x", "y", "size", "turn", "flip", "transform"));
        float[] size = use.Numbers("size", 1, 2) ?? [1];
        group.SetAttributeValue("transform",
            $"{use.Text("transform")} translate({use.Number("x")} {use.Number("y")}) ".TrimStart()
            + $"rotate({use.Number("turn")}) scale({(use.Flag("flip") ? -size[0] : size[0])} {size[^1]})");
        group.Add(Expand(find(use, use.Text("href") ?? ""), scope with { Depth = scope.Depth + 1 }));
        return group;
    }

    private XElement Multiply(XElement element, XElement source, Scope scope)
    {
        var group = element.Derive("g", element.AttributesExcept(Copies.Attributes));
        var children = Drawn(source);
        var copies = new Copies(element, scope.Salt, find);
        foreach (var (copy, salt, chosen) in copies.Make(children))
        {
            copy.Add(chosen.Select(child => Expand(child, scope.Inside(copy) with { Salt = salt })));
            group.Add(Checked(copy));
        }

        return group;
    }

    /// <summary>
    /// Refuses what the renderer would pass over in silence, and fetches the definitions that are named.
    /// </summary>
    private XElement Checked(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            string name = attribute.Name.LocalName;
            if (name == "transform")
                Geometry.Transform(element);
            else if (name == "href")
                Define(element, attribute.Value, asClip: false);
            else if (attribute.Value.Contains("url("))
                attribute.Value = UrlPattern().Replace(
                    attribute.Value, url => $"url({Define(element, url.Groups[1].Value, name == "clip-path")})");
            else if (PaintAttributes.Contains(name) && !IsColor(attribute.Value))
                throw element.Error($"'{attribute.Value}' is not a colour; write #rgb or #rrggbb");
        }

        return element;
    }

    private static bool IsColor(string text) => text.StartsWith('#')
        ? text.Length is 4 or 7 && !text.AsSpan(1).ContainsAnyExcept("0123456789abcdefABCDEF")
        : text is "none" or "currentColor" or "inherit" || text.StartsWith("rgb") || text.StartsWith("hsl")
            || System.Drawing.Color.FromName(text).IsKnownColor;

    private string Define(XElement user, string link, bool asClip)
    {
        var source = find(user, link);
        bool needsClip = asClip && source.Kind != "clipPath";
        string id = needsClip ? $"clip-to-{link[1..]}" : link[1..];
        if (!needsClip && !IsDefinition(source))
            throw user.Error($"'{link}' is a <{source.Kind}>, which cannot be used here");

        if (definitions.TryAdd(id, null))
        {
            var definition = Expand(source, outermost);
            if (asClip)
                definition = ClipTo(definition);
            definition.SetAttributeValue("id", id);
            definitions[id] = definition;
        }

        return "#" + id;
    }

    // A clip path may hold only bare shapes, so the groups that expansion made are flattened.
    private static XElement ClipTo(XElement content) => new(
        "clipPath",
        content.Attribute("clipPathUnits"),
        content.DescendantsAndSelf().Where(Geometry.IsShape).Select(shape =>
        {
            var m = Geometry.ToPicture(shape);
            string transform = $"matrix({m.ScaleX} {m.SkewY} {m.SkewX} {m.ScaleY} {m.TransX} {m.TransY})";
            return new XElement(
                shape.Name, shape.AttributesExcept("transform"), new XAttribute("transform", transform));
        }));

    [GeneratedRegex("""url\(['"]?([^)'"]*)['"]?\)""")]
    private static partial Regex UrlPattern();
}
