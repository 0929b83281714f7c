/*
 * Walks a sprite's elements and builds a new tree in which uses, repeats, crops and words have
 * become plain groups and shapes. Document starts InPlace, which rebuilds the ancestors and calls
 * Expand, and Expand calls itself for children. Finished elements pass through Checked, which
 * refuses bad values and has Define collect the definitions they name. A borrowed picture gets an
 * Expander of its own that shares the definitions and sources of its borrower, so everything lands
 * in one document. An instance gathers definitions as it goes.
 */
using System.Text.RegularExpressions;

namespace Tarnhollow.Bake;

/// <summary>Rewrites one sprite of a picture as a plain SVG document that needs nothing outside itself.</summary>
internal sealed partial class Expander(Drawing drawing)
{
    private const int DeepestUse = 32;

    private static readonly string[] DefinitionKinds =
    [
        "defs", "symbol", "style", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter",
        "marker",
    ];

    private static readonly string[] PaintAttributes = ["fill", "stroke", "color", "stop-color"];

    /// <summary>
    /// A null value marks a definition whose expansion has begun but not ended.
    /// </summary>
    private readonly OrderedDictionary<string, XElement?> definitions = [];
    private readonly List<Drawing> sources = [drawing];
    private readonly XElement[] leftOut = [];

    /// <summary>Keeps the ids of a borrowed picture's definitions apart from those of its borrower.</summary>
    private readonly string idPrefix = "";

    private Expander(Drawing borrowed, Expander borrower, XElement[] leftOut) : this(borrowed)
    {
        // The lists are shared, not copied: what the borrowed picture adds must show up in the
        // outermost Document.
        this.leftOut = leftOut;
        definitions = borrower.definitions;
        sources = borrower.sources;
        if (!sources.Contains(borrowed))
            sources.Add(borrowed);
        // The outermost picture is number 0, so 'leaf' in the first borrowed one becomes
        // 'from1-leaf'. Borrowing that picture again finds the same number and reuses its
        // definitions.
        idPrefix = $"from{sources.IndexOf(borrowed)}-";
    }

    public static bool IsDefinition(XElement element) => DefinitionKinds.Contains(element.Kind);

    public string Document(XElement group)
    {
        // This has to come first, because expansion fills the sources and definitions that are
        // read below.
        var top = InPlace([group], drawing.Scope);
        var styles = sources.SelectMany(source => source.Root.Descendants("style")
            .Select(style => new XElement("style", source.Scope.Substitute(style.Value, style))));
        string body = string.Concat(styles.Append(new XElement("defs", definitions.Values)).Append(top)
            .Select(element => element.ToString(SaveOptions.DisableFormatting)));
        var view = drawing.View;
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="{view.Width}" height="{view.Height}" """
            + $"""viewBox="{view.Left} {view.Top} {view.Width} {view.Height}">{body}</svg>""";
    }

    /// <summary>Elements of one parent as they stand in their picture, with all that they inherit.</summary>
    private XElement InPlace(XElement[] siblings, Scope scope)
    {
        var top = new XElement("g");
        var innermost = top;
        // The siblings share a parent, so the first one's ancestors serve for all. They are taken
        // from the outside in, and the root svg becomes a group too, without the attributes that
        // would size a document.
        foreach (var ancestor in siblings.Take(1).Ancestors().Reverse())
        {
            scope = scope.Inside(ancestor);
            var wrapper = ancestor.Derive(
                "g", scope.Resolve(ancestor).AttributesExcept("viewBox", "width", "height", "version"));
            // The wrapper has no parent yet, so Add links this very node and not a clone, and the
            // next round can go on filling it.
            innermost.Add(Checked(wrapper));
            innermost = wrapper;
        }

        innermost.Add(siblings.Select(element => Expand(element, scope)));
        return top;
    }

    private XElement Expand(XElement source, Scope scope)
    {
        // source is the node as written and still supplies the children and words; element carries
        // the resolved attributes into the output. The cases that return here build their own
        // content, while the others get their children after the switch.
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
                    : Checked(drawing.Kit.Lettering.Outline(element, scope.Substitute(source.Value.Trim(), source)));
            case "symbol":
                // Drawn passes over symbols, so one gets here by being named, and has to become a
                // group to be visible.
                element.Name = source.Text("viewBox") is null
                    ? "g" : throw source.Error("draw a symbol round 0 0, with no viewBox");
                break;
            case "crop":
                element = Crop(element);
                break;
            case "path":
                // The path is built only so that bad data can raise an error here; the result is
                // dropped.
                Geometry.PathOf(element).Dispose();
                break;
            case not ("g" or "stop")
                when !Geometry.IsShape(source) && !IsDefinition(source) && !source.Kind.StartsWith("fe"):
                throw source.Error($"unknown element <{source.Kind}>");
        }

        // Definitions among the children are not copied along; they reach the document through
        // Define, when something names them.
        element.Add(Drawn(source).Select(child => Expand(child, scope)));
        return Checked(element);
    }

    private XElement[] Drawn(XElement parent) =>
        [.. parent.Elements().Except(leftOut).Where(child => !IsDefinition(child))];

    /// <summary>A group that is moved and scaled so that one part of it fills the view box.</summary>
    private XElement Crop(XElement crop)
    {
        if (crop.Point("at") is not { } middle || crop.Number("width") is not (> 0 and var width))
            throw crop.Error("<crop> needs its middle, 'at', and a 'width'");

        var view = drawing.View;
        // Read from the right: the middle moves to 0 0, is scaled, then moves to the centre of the
        // view. A width of 50 in a view 200 wide scales by 4, and the height follows from that.
        return crop.Derive("g", crop.AttributesExcept("at", "width", "transform"), new XAttribute(
            "transform",
            $"translate({view.MidX} {view.MidY}) scale({view.Width / width}) translate({-middle.X} {-middle.Y})"));
    }

    private XElement Inline(XElement use, Scope scope)
    {
        // Depth grows with each use and is handed on to borrowed pictures, so a loop through
        // several files also ends here and not in a stack overflow. A longer chain than this is
        // taken for a loop.
        if (scope.Depth > DeepestUse)
            throw use.Error($"'{use.Text("href")}' uses itself");

        var group = use.Derive(
            "g", use.AttributesExcept("href", "x", "y", "size", "turn", "flip", "transform", "without"));
        float[] size = use.Numbers("size", 1, 2) ?? [1];
        // What is used is sized and mirrored first, then turned, then moved to x and y, and last
        // put through the use's own transform. Mirroring before turning keeps 'turn' in the same
        // direction for flipped things.
        group.SetAttributeValue("transform",
            $"{use.Text("transform")} translate({use.Number("x")} {use.Number("y")}) ".TrimStart()
            + $"rotate({use.Number("turn")}) scale({(use.Flag("flip") ? -size[0] : size[0])} {size[^1]})");
        string link = use.Text("href") ?? "#";
        // '#oak' is looked up from this picture, 'trees.svg#oak' takes one element of another
        // picture, and 'trees.svg' takes all that it draws.
        group.Add(link.StartsWith('#')
            ? Expand(drawing.Find(use, link), scope with { Depth = scope.Depth + 1 })
            : Borrow(use, link.Split('#', 2), scope.Depth + 1));
        return group;
    }

    private XElement Borrow(XElement use, string[] fileAndId, int depth)
    {
        var other = drawing.Borrow(use, fileAndId[0]);
        string[] unwanted = use.Text("without")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // leftOut is tested on children only, so a guide that the link names outright is still
        // drawn. An unknown id in 'without' is an error.
        var expander = new Expander(other, this, [.. other.Guides, .. unwanted.Select(id => other.Own(use, id))]);
        XElement[] wanted = fileAndId is [_, var name] ? [other.Own(use, name)] : expander.Drawn(other.Root);
        // The borrowed picture keeps its own scope, and only the depth comes from the user.
        // InPlace also brings the groups round a named element, so it keeps their transforms and
        // colours.
        return expander.InPlace(wanted, other.Scope with { Depth = depth });
    }

    private XElement Multiply(XElement element, XElement source, Scope scope)
    {
        var group = element.Derive("g", element.AttributesExcept(Copies.Attributes));
        var children = Drawn(source);
        var copies = new Copies(element, scope.Salt, drawing.Find);
        foreach (var (copy, salt, chosen) in copies.Make(children))
        {
            // Each copy hands its own salt to its children, so a scatter inside a repeat can fall
            // differently in each copy.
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
                attribute.Value = Define(element, attribute.Value, asClip: false);
            else if (attribute.Value.Contains("url("))
                attribute.Value = UrlPattern().Replace(
                    attribute.Value, url => $"url({Define(element, url.Groups[1].Value, name == "clip-path")})");
            else if (PaintAttributes.Contains(name) && !IsColor(attribute.Value))
                throw element.Error($"'{attribute.Value}' is not a colour; write #rgb or #rrggbb");
        }

        return element;
    }

    /// <summary>
    /// '#fff' and '#a0b1c2' pass and '#ffff' does not. Calls to rgb and hsl are judged by their
    /// start alone. FromName does not throw for an unknown name, so IsKnownColor has to decide.
    /// </summary>
    private static bool IsColor(string text) => text.StartsWith('#')
        ? text.Length is 4 or 7 && !text.AsSpan(1).ContainsAnyExcept("0123456789abcdefABCDEF")
        : text is "none" or "currentColor" or "inherit" || text.StartsWith("rgb") || text.StartsWith("hsl")
            || System.Drawing.Color.FromName(text).IsKnownColor;

    private string Define(XElement user, string link, bool asClip)
    {
        var source = drawing.Find(user, link);
        bool needsClip = asClip && source.Kind != "clipPath";
        // A shape or group used as a clip gets an id of its own: '#leaf' becomes 'clip-to-leaf',
        // so it cannot collide with a definition called 'leaf'.
        string id = idPrefix + (needsClip ? $"clip-to-{link[1..]}" : link[1..]);
        if (!needsClip && !IsDefinition(source))
            throw user.Error($"'{link}' is a <{source.Kind}>, which cannot be used here");

        // The id is claimed before expanding, because Expand can come back here through Checked.
        // Definitions that name each other then find the entry and stop, and each is expanded
        // once.
        if (definitions.TryAdd(id, null))
        {
            // The picture's scope is used, not the user's, so the definition comes out the same
            // whichever element asks first.
            var definition = Expand(source, drawing.Scope);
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
            // The transforms of the groups above a shape are folded into one matrix, since those
            // groups are dropped.
            var m = Geometry.ToPicture(shape);
            // SVG lists a matrix column by column, so SkewY comes before SkewX.
            string transform = $"matrix({m.ScaleX} {m.SkewY} {m.SkewX} {m.ScaleY} {m.TransX} {m.TransY})";
            return new XElement(
                shape.Name, shape.AttributesExcept("transform"), new XAttribute("transform", transform));
        }));

    /// <summary>
    /// Takes the link with or without quotes: url('#leaf') and url(#leaf) both give '#leaf'.
    /// </summary>
    [GeneratedRegex("""url\(['"]?([^)'"]*)['"]?\)""")]
    private static partial Regex UrlPattern();
}
