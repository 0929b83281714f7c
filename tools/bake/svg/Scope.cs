using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Tarnhollow.Bake;

/// <summary>What an element takes from those around it while a picture is expanded.</summary>
/// <param name="Salt">Differs from copy to copy, so that a scatter inside a repeat is not the same in each.</param>
/// <param name="Depth">How many <c>use</c> elements lead here.</param>
internal sealed partial record Scope(ImmutableDictionary<string, string> Variables, int Salt, int Depth)
{
    public static Scope Empty { get; } = new(ImmutableDictionary<string, string>.Empty, 0, 0);

    /// <summary>This scope with the variables that an element's style declares; its colour counts as one.</summary>
    public Scope Inside(XElement element)
    {
        var scope = this;
        if (element.Text("style") is { } style)
        {
            foreach (Match match in DeclarationPattern().Matches(style))
                scope = scope.With(match.Groups[1].Value, match.Groups[2].Value.Trim(), element);
        }

        return element.Text("color") is { } color ? scope.With("--color", color, element) : scope;
    }

    /// <summary>
    /// An element without its children, its id and its declarations, and with every variable filled in.
    /// </summary>
    public XElement Resolve(XElement element)
    {
        var resolved = element.Derive(element.Kind);
        foreach (var attribute in element.AttributesExcept("id"))
        {
            string text = attribute.Name == "style"
                ? DeclarationPattern().Replace(attribute.Value, "").Trim() : attribute.Value;
            if (text != "")
                resolved.SetAttributeValue(attribute.Name, Substitute(text, element));
        }

        return resolved;
    }

    public string Substitute(string text, XElement owner) =>
        !text.Contains("var(") ? text : UsePattern().Replace(text, use =>
        Variables.GetValueOrDefault(use.Groups["name"].Value) ?? (use.Groups["fallback"] is { Success: true } fallback
            ? Substitute(fallback.Value, owner)
            : throw owner.Error($"unknown variable '{use.Groups["name"].Value}'")));

    private Scope With(string name, string value, XElement owner) =>
        this with { Variables = Variables.SetItem(name, Substitute(value, owner)) };

    [GeneratedRegex(@"(--[\w-]+)\s*:([^;]*);?")]
    private static partial Regex DeclarationPattern();

    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(?:,\s*(?<fallback>(?:[^()]|(?<open>\()|(?<-open>\)))*))?\)")]
    private static partial Regex UsePattern();
}
