/*
 * Copies an SVG file into a simpler tree and gives its elements typed readers for their
 * attributes. Load parses the file, and Plain copies it element by element, noting on each the
 * file and line that Error reports. An absent attribute gives null or a default, while a malformed
 * one throws. Error and Derive rely on that note, so they are for elements made by Plain or
 * Derive, not for ones built by hand.
 */
using System.Text.RegularExpressions;
using System.Xml;

namespace Tarnhollow.Bake;

/// <summary>Reads SVG files and their attributes strictly, remembering where each element was written.</summary>
internal static partial class Markup
{
    /// <summary>
    /// The root of a file, with namespaces dropped and with what belongs to drawing programs left out.
    /// </summary>
    public static XElement Load(string file)
    {
        try
        {
            // Without SetLineInfo the elements would have no line numbers for Plain to keep.
            return Plain(XDocument.Load(file, LoadOptions.SetLineInfo).Root!, file);
        }
        catch (XmlException fault)
        {
            throw new PictureException(file, fault.LineNumber, fault.Message);
        }
    }

    extension(XElement element)
    {
        public string Kind => element.Name.LocalName;

        public string? Text(string name) => element.Attribute(name)?.Value;

        public string? Inherited(string name) => element.Text(name) ?? element.Parent?.Inherited(name);

        public float Number(string name, float fallback = 0) => element.Numbers(name, 1)?[0] ?? fallback;

        public bool Flag(string name) => element.Text(name) switch
        {
            null or "false" => false,
            "true" => true,
            var other => throw element.Error($"'{name}' is true or false, not '{other}'"),
        };

        // Null only means absent, as Numbers throws on any count but two.
        public SKPoint? Point(string name) => element.Numbers(name, 2) is [var x, var y] ? new(x, y) : null;

        public SKRect? Box(string name) => element.Numbers(name, 4) switch
        {
            null => null,
            [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
            _ => throw element.Error($"'{name}' needs a width and a height"),
        };

        /// <summary>
        /// An attribute's numbers, of which there must be one of the given counts; null if it is absent.
        /// </summary>
        public float[]? Numbers(string name, params int[] counts)
        {
            if (element.Text(name) is not { } text)
                return null;

            float[] numbers = element.ParseNumbers(text);
            // With no counts given, any amount of numbers will do.
            return counts.Length == 0 || counts.Contains(numbers.Length)
                ? numbers
                : throw element.Error($"'{name}' takes {string.Join(" or ", counts)} numbers, not '{text}'");
        }

        // Once the numbers are taken out, only separators may remain: "12px" throws, while "1-2"
        // reads as 1 and -2. Text without any number gives an empty array, which Numbers refuses
        // if it was given counts.
        public float[] ParseNumbers(string text) => NumberPattern().Replace(text, "").AsSpan().Trim(" ,\t\r\n").IsEmpty
            ? [.. NumberPattern().Matches(text).Select(match => float.Parse(match.ValueSpan))]
            : throw element.Error($"'{text}' should be plain numbers");

        /// <summary>A new element that errors will blame on this one's line.</summary>
        public XElement Derive(string kind, params object?[] content)
        {
            // LINQ to XML copies attributes that already belong to an element, so passing another
            // element's attributes leaves that one intact.
            var derived = new XElement(kind, content);
            derived.AddAnnotation(element.Annotation<Place>()!);
            return derived;
        }

        public IEnumerable<XAttribute> AttributesExcept(params string[] names) =>
            element.Attributes().Where(attribute => !names.Contains(attribute.Name.LocalName));

        public PictureException Error(string problem)
        {
            var place = element.Annotation<Place>()!;
            return new(place.File, place.Line, problem);
        }
    }

    private static XElement Plain(XElement source, string file)
    {
        var plain = new XElement(source.Name.LocalName);
        // The place goes on before the spelling check, whose error needs it.
        plain.AddAnnotation(new Place(file, ((IXmlLineInfo)source).LineNumber));
        foreach (var attribute in source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            // Prefixed attributes are dropped, save href, which is kept without its prefix so that
            // both ways of writing it read alike.
            if (attribute.Name.Namespace == XNamespace.None || attribute.Name.LocalName == "href")
                plain.SetAttributeValue(attribute.Name.LocalName, attribute.Value);
        }

        Spelling.Check(plain);
        // Character data is kept only for these two kinds, and only when they have no child
        // elements.
        if (plain.Kind is "text" or "style" && !source.HasElements)
            plain.Value = source.Value;
        // A child in another namespace than its parent goes, together with all it contains.
        plain.Add(source.Elements()
            .Where(child => child.Name.Namespace == source.Name.Namespace
                && child.Kind is not ("title" or "desc" or "metadata"))
            .Select(child => Plain(child, file)));
        return plain;
    }

    /// <summary>
    /// A second point starts a new number, so "1.5.5" reads as 1.5 and .5. The exponent takes a
    /// small e only.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)(e[-+]?\d+)?")]
    private static partial Regex NumberPattern();

    private sealed record Place(string File, int Line);
}
