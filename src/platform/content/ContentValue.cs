using System.Text.RegularExpressions;

namespace Tarnhollow.Platform;

/// <summary>
/// A text, list or map of a content file, with template parameters filled in. Every reading is strict.
/// </summary>
public sealed partial class ContentValue
{
    private readonly YamlNode node;

    private ContentValue(YamlNode node, ContentScope scope, SceneObject? holder) =>
        (this.node, Scope, Holder) = (node, scope, holder);

    /// <summary>The content file that the value was written in.</summary>
    public string File => node.File;

    public bool IsText => node.Text is not null;
    public bool IsList => node.Items is not null;
    public bool IsMap => node.Entries is not null;

    /// <summary>Whether the value was left empty, or is a bare <c>~</c>.</summary>
    public bool IsAbsent => node is { Text: "" or "~", IsQuoted: false };

    public string Text => IsAbsent ? "" : node.Text ?? throw Error("a single value is expected here");

    /// <summary>
    /// The items of a list. A lone value counts as a list of one and an absent one as empty, and a parameter that holds
    /// a list is spread into the list that names it.
    /// </summary>
    public IReadOnlyList<ContentValue> Items => node.Items is null ? (IsAbsent ? [] : [this]) :
    [
        .. node.Items.SelectMany(item =>
            Inner(item) is var value && ParameterName(item) is null ? [value] : value.Items),
    ];

    public IReadOnlyList<(ContentValue Key, ContentValue Value)> Entries => IsAbsent ? [] :
        node.Entries?.ConvertAll(entry => (Inner(entry.Key), Inner(entry.Value)))
            ?? throw Error("a map of names and values is expected here");

    /// <summary>The keys of a map, as they are written.</summary>
    internal string[] Keys => [.. node.Entries?.Select(entry => entry.Key.Text!) ?? []];

    /// <summary>The words of a text, each as a value at the same place in the file.</summary>
    internal ContentValue[] Words => Array.ConvertAll(Text.Split(' ', StringSplitOptions.RemoveEmptyEntries), WithText);

    internal ContentScope Scope { get; }

    /// <summary>The object whose setting this is. Guides are brought into its space.</summary>
    internal SceneObject? Holder { get; }

    /// <summary>The value of a map's key, or null when the map lacks it.</summary>
    public ContentValue? this[string key] =>
        node.Entries?.Find(entry => entry.Key.Text == key).Value is { } found ? Inner(found) : null;

    /// <summary>Reads a YAML file of the content folder.</summary>
    public static ContentValue Open(string file) => new(YamlNode.Open(file), ContentScope.None, null);

    /// <summary>Reads YAML text as if it stood in <paramref name="file"/>.</summary>
    public static ContentValue Parse(string file, string text) =>
        new(YamlNode.Parse(file, text), ContentScope.None, null);

    public ContentValue Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses a map that has any other key.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, _) in Entries)
            key.IndexIn(keys, "key");
    }

    /// <summary>
    /// The value as a number, flag, text, enum member, vector, list, map, record, asset or reference.
    /// </summary>
    public T As<T>() => (T)ValueReader.Read(this, typeof(T))!;

    /// <summary>The position of this name among the known ones; <paramref name="kind"/> says what they are.</summary>
    public int IndexIn(IReadOnlyList<string> names, string kind)
    {
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == Text)
                return i;
        }

        throw Unknown(kind, names);
    }

    /// <summary>
    /// The outlines of the guide of this name, in the space of the object whose setting is being read.
    /// </summary>
    public Shape GuideShape()
    {
        var art = RequireArt();
        var guide = art.Sheet.Guides.GetValueOrDefault(Text) ?? throw Unknown("guide", art.Sheet.Guides.Keys);
        return guide.Shape.Transformed(art.ToWorld * (Holder?.InverseMatrix ?? Matrix3x2.Identity));
    }

    public ContentException Error(string problem) => node.Error(problem);

    /// <summary>The error for a name that is not among the known ones, with the likeliest of them.</summary>
    public ContentException Unknown(string kind, IEnumerable<string> known)
    {
        string text = Text;
        string? nearest = known.MaxBy(name => Likeness(name, text));
        bool isNear = nearest is not null && Likeness(nearest, text) >= 0.5f;
        return Error($"unknown {kind} '{text}'{(isNear ? $"; did you mean '{nearest}'?" : "")}");
    }

    internal PlacedArt RequireArt() => Scope.Art ?? throw Error($"'{Text}' needs an 'art' to be looked up in");

    internal ContentValue In(ContentScope scope) => new(node, scope, Holder);

    internal ContentValue HeldBy(SceneObject? holder) => new(node, Scope, holder);

    /// <summary>Other text at the same place in the file.</summary>
    internal ContentValue WithText(string text) => new(new(node.File, node.Line) { Text = text }, Scope, Holder);

    private ContentValue Inner(YamlNode inner)
    {
        if (inner.Text?.Contains('$') != true || inner.IsQuoted && Scope.Parameters.Count == 0)
            return new(inner, Scope, Holder);
        if (ParameterName(inner) is { } name)
            return Argument(inner, name).HeldBy(Holder);

        // A text that begins with a parameter, such as $target.TurnOn, means what the parameter's giver would mean.
        var scope = Scope;
        string text = ParameterPattern().Replace(inner.Text, match =>
        {
            var argument = Argument(inner, match.Groups["name"].Value);
            if (match.Index == 0)
                scope = argument.Scope;
            return argument.Text;
        });
        return new(inner with { Text = text }, scope, Holder);
    }

    private ContentValue Argument(YamlNode user, string name) => Scope.Parameters.GetValueOrDefault(name)
        ?? throw new ContentValue(user with { Text = name }, Scope, null).Unknown("parameter", Scope.Parameters.Keys);

    private static string? ParameterName(YamlNode node) =>
        node.Text is ['$', ..] text && ParameterPattern().Match(text) is var match && match.Length == text.Length
            ? match.Groups["name"].Value
            : null;

    // The share of letter pairs that two names have in common.
    private static float Likeness(string a, string b)
    {
        int shared = Enumerable.Range(0, Math.Max(a.Length - 1, 0))
            .Count(i => b.AsSpan().Contains(a.AsSpan(i, 2), StringComparison.OrdinalIgnoreCase));
        return (float)shared / Math.Max(Math.Max(a.Length, b.Length) - 1, 1);
    }

    [GeneratedRegex(@"\$(?:(?<name>[A-Za-z][A-Za-z0-9]*)|\((?<name>\w+)\))")]
    private static partial Regex ParameterPattern();
}
